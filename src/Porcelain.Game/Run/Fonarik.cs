using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;
using Porcelain.Game.Nights;

namespace Porcelain.Game.Run;

/// <summary>
/// The flashlight: F switches it, its charge drains one percent per second of on-time, and a flat charge ends the run
/// with its own panel.
/// </summary>
public sealed class Fonarik : Component
{
    public Text txt = null!;
    public int Energy = 0;
    public SceneObject Light = null!;
    public SceneObject _diedPanel = null!;
    public SceneObject _player = null!;
    public bool onLight = false;
    private float scet;
    // The on-time that drains one unit: a second, unless the night drains slower or faster.
    private float secondsPerUnit = 1f;
    private int shownEnergy = int.MinValue;
    private string shownText = "";

    /// <summary>Raised at each battery taken.</summary>
    public Event BatteryTaken { get; } = new();

    /// <summary>Raised in every frame the charge is flat, from the one that ends the run.</summary>
    public Event WentFlat { get; } = new();

    /// <summary>Adds a battery's <paramref name="charge"/>; the clamp at 100 comes in the next frame, as for any top-up.</summary>
    public void TakeBattery(int charge)
    {
        Energy += charge;
        BatteryTaken.Raise();
    }

    protected override void OnFirstFrame() => secondsPerUnit = 1f / NightRules.Of(Engine).Drain;

    protected override void OnFrame()
    {
        ShowCharge();
        if (onLight)
        {
            scet += Time.DeltaTime;
            if (scet >= secondsPerUnit)
            {
                scet = 0;
                Energy -= 1;
            }
        }
        if (Energy >= 100) Energy = 100;
        else if (Energy <= 0) RunFlat();
        if (Input.GetKeyDown(Key.F)) Switch();
    }

    // Written before this frame's drain and clamp, so a battery's top-up shows for one frame; the text is made
    // again only when the charge changed.
    private void ShowCharge()
    {
        if (Energy != shownEnergy)
        {
            shownEnergy = Energy;
            shownText = TextForm.Of(Energy) + "%";
        }
        txt.Value = shownText;
    }

    private void RunFlat()
    {
        onLight = false;
        Light.SetActive(false);
        Energy = 0;
        _diedPanel.SetActive(true);
        _player.SetActive(false);
        WentFlat.Raise();
    }

    private void Switch()
    {
        if (onLight)
        {
            Light.SetActive(false);
            onLight = false;
        }
        else if (Energy >= 1)
        {
            Light.SetActive(true);
            onLight = true;
        }
        else Light.SetActive(false);
    }
}
