/*
 * Checks that a button click and an advert report arriving in the same frame reach the game click
 * first. The theory flips which layer is obtained first, the advert SDK or the canvas, then stages
 * both events and compares the order in which the handlers ran.
 */
using System.Numerics;
using Porcelain.Engine.Ads;
using Porcelain.Engine.UI;
using Porcelain.TestSupport.Doubles;

namespace Porcelain.Engine.Tests.Core;

public sealed class EngineLayerOrderTests
{
    // Both come in at the frame start; which layer the scene happened to reach first must not decide their order.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_and_an_advert_report_in_one_frame_reach_the_game_in_the_engine_order_whichever_layer_was_used_first(bool advertsFirst)
    {
        var host = new HeadlessHost(adSdk: engine => new ScriptedAdSdk(engine));
        var engine = host.Engine;
        engine.Application.SetScreenSize(1280, 720);
        var heard = new List<string>();
        var sdk = advertsFirst ? (ScriptedAdSdk)AdSdk.Of(engine) : null;
        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var button = RectPlacement.CreateChild(canvas, "play", Anchor.Center, Vector2.Zero, new Vector2(200, 60)).SceneObject.AddComponent<Button>();
        button.Clicked.Subscribe(() => heard.Add("click"));
        sdk ??= (ScriptedAdSdk)AdSdk.Of(engine);
        sdk.InterstitialLoaded.Subscribe((_, _) => heard.Add("advert"));
        host.RunFrame();
        var centre = new Vector2(640, 360);

        // The click needs a press seen by one frame and a release seen by the next. The advert
        // load is scripted before the release, so call order alone would put "advert" first.
        UiSystem.Of(engine).SetPointer(centre, held: true);
        host.RunFrame();
        sdk.InterstitialLoads("unit");
        UiSystem.Of(engine).SetPointer(centre, held: false);
        host.RunFrame();

        Assert.Equal(["click", "advert"], heard);
    }
}
