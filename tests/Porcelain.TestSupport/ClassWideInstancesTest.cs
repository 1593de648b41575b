using Porcelain.Game.Ads;
using Porcelain.Game.Run;
using Porcelain.Game.SoundSettings;

namespace Porcelain.TestSupport;

/// <summary>
/// Base of every test class that touches the game's class-wide instances (the ad manager, the sound registry, the
/// pause flag): its tests run one at a time in one collection, and each ends with them reset, so the next one starts
/// as a new process would. The reset waits for the end because a derived class's field initializers run before any
/// base constructor, and a rig made there may already have registered its managers.
/// </summary>
[Collection(Collection)]
public abstract class ClassWideInstancesTest : IDisposable
{
    public const string Collection = "Class-wide instances";

    /// <summary>Forgets every class-wide instance, as a new process would start.</summary>
    public static void Reset()
    {
        MaX.ForgetInstance();
        AudioManager.ForgetInstance();
        PauseMenu.PauseGame = false;
    }

    public void Dispose()
    {
        Reset();
        GC.SuppressFinalize(this);
    }
}
