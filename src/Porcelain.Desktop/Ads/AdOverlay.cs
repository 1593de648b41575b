/*
 * Turns the network's current state into pictures and hands clicks back to it, reading that state
 * afresh at each call. Draw shows either the card or the visible banners, and a press on the × or
 * on a banner becomes a call on the network. Covers answers for a single point without drawing,
 * using the same banner rectangles as the drawing, so what is seen and what is hit agree. Only the
 * countdown's text is kept between frames. Draw needs an open window and a frame already begun.
 */
using System.Numerics;
using Porcelain.Desktop.UI;
using Porcelain.Engine.Ads;
using Porcelain.Engine.UI;
using Raylib_cs;

namespace Porcelain.Desktop.Ads;

/// <summary>
/// Draws what the simulated ad network shows, over everything else: the interstitial card covering the window
/// (closed with its × button once its countdown ends; the network itself takes Escape) and the visible banners. Their
/// clicks come from the game's pointer, scripted clicks included. Call it last in a frame.
/// </summary>
public sealed class AdOverlay(SimulatedAdNetwork network)
{
    // The standard banner, in pixels before scaling.
    private const float BannerWidth = 320, BannerHeight = 50;

    private static readonly Color CardTop = new(34, 12, 14, 255);
    private static readonly Color CardBottom = new(4, 4, 7, 255);
    /// <summary>
    /// The alpha of 70 out of 255 lets the card's gradient show through the glow.
    /// </summary>
    private static readonly Color Glow = new(255, 214, 140, 70);
    private static readonly Color Pale = new(226, 218, 204, 255);
    private static readonly Color Dim = new(120, 112, 104, 255);
    private static readonly Color Warm = new(232, 188, 92, 255);
    private static readonly Color Ink = new(18, 12, 10, 255);

    private readonly CloseLabel _closeLabel = new();

    /// <summary>Whether the interstitial card covers the window now.</summary>
    public bool CardShown => network.Shown is not null;

    /// <summary>
    /// Draws the card or the banners, their words in the game's fonts and in <paramref name="language"/>, and takes
    /// <paramref name="gamePointer"/>'s clicks on them.
    /// </summary>
    public void Draw(GameText text, Language language, DesktopPointer gamePointer)
    {
        // Returning after the card keeps banners from being drawn over it or taking its clicks.
        if (network.Shown is { } shown)
        {
            DrawCard(shown, text, language, gamePointer);
            return;
        }
        var banners = network.Banners;
        for (var i = 0; i < banners.Count; i++)
            if (banners[i].Visible) DrawBanner(banners[i], text, language, gamePointer);
    }

    private void DrawCard(ShownInterstitial shown, GameText text, Language language, DesktopPointer gamePointer)
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        // Sizes are laid out for a 1280 by 720 window, and the tighter side decides: 1920 by 1080
        // gives 1.5, while 640 by 720 gives 0.5, so that wide text still fits.
        var s = Math.Min(w / 1280f, h / 720f);
        Raylib.DrawRectangleGradientV(0, 0, w, h, CardTop, CardBottom);
        // Fades to full transparency at its rim, so the circle leaves no edge on the gradient.
        Raylib.DrawCircleGradient(w / 2, (int)(h * 0.42f), Math.Max(w, h) * 0.35f, Glow, Color.Blank);

        // The badge fits its word: "Ad" is short, "Реклама" is not.
        var badgeWord = AdTexts.Badge.In(language);
        var badge = new Rectangle(24 * s, 24 * s, text.Measure(badgeWord, 16 * s).X + 20 * s, 26 * s);
        Raylib.DrawRectangleRounded(badge, 0.3f, 6, Warm);
        text.DrawCentred(badgeWord, badge.X + badge.Width / 2, badge.Y + 5 * s, 16 * s, Ink);

        var creative = shown.Creative;
        text.DrawCentred(creative.Product.In(language), w / 2f, h * 0.34f, 64 * s, Pale);
        text.DrawCentred(creative.Tagline.In(language), w / 2f, h * 0.34f + 90 * s, 28 * s, Dim);
        var callToAction = creative.CallToAction.In(language);
        // The words' measured width plus 40 scaled pixels on each side, so a longer translation
        // widens the button instead of spilling out.
        var ctaWidth = text.Measure(callToAction, 30 * s).X + 80 * s;
        var cta = new Rectangle(w / 2f - ctaWidth / 2, h * 0.62f, ctaWidth, 60 * s);
        Raylib.DrawRectangleRounded(cta, 0.5f, 12, Warm);
        text.DrawCentred(callToAction, w / 2f, cta.Y + 15 * s, 30 * s, Ink);
        text.DrawCentred(AdTexts.Network.In(language), w / 2f, h - 40 * s, 16 * s, Dim);

        var remaining = network.SecondsUntilClosable;
        // Until the countdown ends the method leaves here, so the × is neither drawn nor able to
        // take a press.
        if (remaining > 0)
        {
            // Rounded up, so 3.2 seconds left reads 4 and the last fraction reads 1; 0 is not
            // shown, as the × takes over then.
            var label = _closeLabel.For((int)MathF.Ceiling(remaining), language);
            var size = 20 * s;
            // Subtracting the measured width keeps the right edge in place as the digits and
            // language change.
            text.Draw(label, new Vector2(w - text.Measure(label, size).X - 28 * s, 28 * s), size, Dim);
            return;
        }

        var centre = new Vector2(w - 44 * s, 44 * s);
        var radius = 22 * s;
        var hovered = Raylib.CheckCollisionPointCircle(gamePointer.Position, centre, radius);
        Raylib.DrawCircleV(centre, radius, hovered ? Pale : Dim);
        // Each arm's tip lies 0.45 × √2, about 0.64 of the radius, from the centre, which keeps
        // the cross inside the disc.
        var arm = radius * 0.45f;
        Raylib.DrawLineEx(centre - new Vector2(arm, arm), centre + new Vector2(arm, arm), 3 * s, Ink);
        Raylib.DrawLineEx(centre + new Vector2(-arm, arm), centre + new Vector2(arm, -arm), 3 * s, Ink);

        if (hovered && gamePointer.WentDown) network.CloseInterstitial();
    }

    /// <summary>Whether an advert lies under <paramref name="point"/>: the card covers everything, a banner its own strip.</summary>
    public bool Covers(Vector2 point)
    {
        if (network.Shown is not null) return true;
        var banners = network.Banners;
        for (var i = 0; i < banners.Count; i++)
            if (banners[i].Visible && Raylib.CheckCollisionPointRec(point, AreaOf(banners[i]))) return true;
        return false;
    }

    /// <summary>
    /// Worked out from the window's present size at each call, so a resized window moves the banner
    /// and its click area together.
    /// </summary>
    private static Rectangle AreaOf(SimulatedBanner banner)
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        var s = ScaleOf(w, h);
        return Place(banner.Position, BannerWidth * s, BannerHeight * s, w, h);
    }

    /// <summary>
    /// Follows the window's shorter side but does not shrink below 1: 720 gives 1.5 and a 480 by 75
    /// banner, while 400 still gives 320 by 50.
    /// </summary>
    private static float ScaleOf(int screenWidth, int screenHeight) => Math.Max(1f, Math.Min(screenWidth, screenHeight) / 480f);

    private void DrawBanner(SimulatedBanner banner, GameText text, Language language, DesktopPointer gamePointer)
    {
        // Must be the scale AreaOf uses, or the words would not fit the strip.
        var s = ScaleOf(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var area = AreaOf(banner);
        var b = banner.Background;
        // Channels run from 0 to 1 and the cast drops the fraction, so 0.5 becomes 127.
        Raylib.DrawRectangleRec(area, new Color((byte)(b.Red * 255), (byte)(b.Green * 255), (byte)(b.Blue * 255), (byte)(b.Alpha * 255)));
        // With no creative the strip is plain background and takes no click, though Covers still
        // counts it.
        if (banner.Creative is not { } creative) return;

        var pad = 6 * s;
        var badgeWord = AdTexts.Badge.In(language);
        var badge = new Rectangle(area.X + pad, area.Y + pad, text.Measure(badgeWord, 10 * s).X + 4 * s, 12 * s);
        Raylib.DrawRectangleRec(badge, Warm);
        text.Draw(badgeWord, new Vector2(badge.X + 2 * s, badge.Y), 10 * s, Ink);
        text.Draw(creative.Product.In(language), new Vector2(badge.X + badge.Width + pad, area.Y + pad - 2 * s), 16 * s, Warm);
        text.Draw(creative.Tagline.In(language), new Vector2(badge.X + badge.Width + pad, area.Y + 26 * s), 12 * s, Pale);

        if (gamePointer.WentDown && Raylib.CheckCollisionPointRec(gamePointer.Position, area)) network.ClickBanner(banner.AdUnitId);
    }

    /// <summary>
    /// Pins the banner to a window edge or centres it, each axis chosen separately. A 480 by 75
    /// banner at BottomCenter of a 1280 by 720 window gets x = 400 and y = 645.
    /// </summary>
    private static Rectangle Place(BannerPosition position, float width, float height, int screenWidth, int screenHeight)
    {
        var x = position switch
        {
            BannerPosition.TopLeft or BannerPosition.CenterLeft or BannerPosition.BottomLeft => 0,
            BannerPosition.TopRight or BannerPosition.CenterRight or BannerPosition.BottomRight => screenWidth - width,
            _ => (screenWidth - width) / 2,
        };
        var y = position switch
        {
            BannerPosition.TopLeft or BannerPosition.TopCenter or BannerPosition.TopRight => 0,
            BannerPosition.BottomLeft or BannerPosition.BottomCenter or BannerPosition.BottomRight => screenHeight - height,
            _ => (screenHeight - height) / 2,
        };
        // Whole pixels keep the strip's edges from falling between two pixels when centring or
        // scaling leaves a fraction.
        return new Rectangle(MathF.Round(x), MathF.Round(y), MathF.Round(width), MathF.Round(height));
    }
}
