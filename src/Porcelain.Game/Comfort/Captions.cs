using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;

namespace Porcelain.Game.Comfort;

/// <summary>
/// While captions are on, shows the sounds a player must hear to survive as short lines with the side they come
/// from ("[growl, behind you]"), newest at the bottom. A line stays while its looping sound plays, else for
/// <see cref="ShownSeconds"/>; a sound too far away to be heard gets none.
/// </summary>
public sealed class Captions : Component
{
    /// <summary>How long a line of a sound that does not loop stays, in seconds of real time.</summary>
    public const float ShownSeconds = 2.5f;

    /// <summary>How many lines show at once; the oldest goes first.</summary>
    public const int MostLines = 3;

    // The quarter a sound comes from: ahead, right, behind, left, in the listener's own frame.
    private static readonly string[][] Sides =
    [
        ["впереди", "ahead", "前方"],
        ["справа", "to your right", "右边"],
        ["позади", "behind you", "身后"],
        ["слева", "to your left", "左边"],
    ];

    public Text line = null!;
    public List<SoundCaption> captions = [];

    private readonly List<Shown> _shown = [];
    private Action<AudioSource, AudioClip>? _heard;

    protected override void OnEnable()
    {
        _heard ??= Heard;
        Engine.Audio.SoundStarted.Subscribe(_heard);
    }

    protected override void OnDisable()
    {
        if (_heard is not null) Engine.Audio.SoundStarted.Unsubscribe(_heard);
    }

    protected override void OnFrame()
    {
        var on = GameSettings.Captions.Read(Engine.Preferences);
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var shown = _shown[i];
            shown.Left -= Time.UnscaledDeltaTime;
            var stillLooping = shown.Looping && !shown.Source.IsRemoved && shown.Source.IsPlaying && shown.Source.Clip == shown.Clip;
            if (!on || (shown.Left <= 0 && !stillLooping)) _shown.RemoveAt(i);
        }
        if (_shown.Count == 0)
        {
            if (line.Value.Length > 0) line.Value = "";
            return;
        }
        line.Value = Lines(Engine.Preferences.GetString("Language"));
    }

    // Two monsters shuffling on the same side read as one line. Apart from the frame step, whose every pass would
    // otherwise make the closure over the language, lines or none.
    private string Lines(string language) => string.Join('\n', _shown.Select(s => Words(s, language)).Distinct());

    private void Heard(AudioSource source, AudioClip clip)
    {
        if (!GameSettings.Captions.Read(Engine.Preferences)) return;
        var caption = captions.Find(c => c.ClipName == clip.Name);
        if (caption is null || !Audible(source)) return;
        var looping = source.Loop && source.Clip == clip;
        _shown.RemoveAll(s => s.Source == source && s.Clip == clip);
        _shown.Add(new Shown(source, clip, caption, looping) { Left = ShownSeconds });
        if (_shown.Count > MostLines) _shown.RemoveAt(0);
    }

    private bool Audible(AudioSource source)
    {
        if (source.SpatialBlend <= 0f || Engine.Audio.Listener is not { } listener) return true;
        return Vector3.Distance(listener.Placement.Position, source.Placement.Position) < source.MaxDistance;
    }

    private string Words(Shown shown, string language)
    {
        var what = Pick(language, shown.Caption.Ru, shown.Caption.Eng, shown.Caption.Zh);
        if (!shown.Caption.SaysWhere || shown.Source.SpatialBlend <= 0f || Engine.Audio.Listener is not { } listener) return $"[{what}]";
        var side = Sides[Quarter(listener.Placement, shown.Source.Placement.Position)];
        return $"[{what}, {Pick(language, side[0], side[1], side[2])}]";
    }

    /// <summary>0 ahead, 1 right, 2 behind, 3 left of <paramref name="listener"/>, on the level; a sound straight above or below counts as ahead.</summary>
    public static int Quarter(Placement listener, Vector3 at)
    {
        var local = Vector3.Transform(at - listener.Position, Quaternion.Inverse(listener.Rotation));
        if (local.X * local.X + local.Z * local.Z < 1e-6f) return 0;
        var degrees = MathF.Atan2(local.X, local.Z) * (180f / MathF.PI);
        return (int)MathF.Round((degrees + 360f) / 90f) % 4;
    }

    // As the labels read the language: unknown values fall back to English here, since a caption must say something.
    private static string Pick(string language, string ru, string eng, string zh) => language switch
    {
        "Ru" => ru,
        "China" => zh,
        _ => eng,
    };

    private sealed record Shown(AudioSource Source, AudioClip Clip, SoundCaption Caption, bool Looping)
    {
        public float Left { get; set; }
    }
}
