using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.Hearing;
using Porcelain.Game.Localisation;

namespace Porcelain.Game.Comfort;

/// <summary>
/// While captions are on, shows the sounds a player must hear to survive as short lines with the side they come
/// from ("[growl, behind you]"), newest at the bottom. A line stays while its looping sound plays, else for
/// <see cref="ShownSeconds"/>; a sound too far away to be heard gets none. On a night whose monsters hunt by sound, a
/// monster that hears a noise gets a line too, with the side the monster is on ("[a monster heard running, ahead]").
/// </summary>
public sealed class Captions : Component
{
    /// <summary>How long a line of a sound that does not loop stays, in seconds of real time.</summary>
    public const float ShownSeconds = 2.5f;

    /// <summary>How many lines show at once; the oldest goes first.</summary>
    public const int MostLines = 3;

    // The quarter a sound comes from: ahead, right, behind, left, in the listener's own frame.
    private static readonly LocalizedText[] Sides =
    [
        new("впереди", "ahead", "前方"),
        new("справа", "to your right", "右边"),
        new("позади", "behind you", "身后"),
        new("слева", "to your left", "左边"),
    ];

    // A line of what is heard alone, and with where: Chinese in full-width brackets and comma.
    private static readonly LocalizedText Alone = new("[{0}]", "[{0}]", "【{0}】");
    private static readonly LocalizedText WithSide = new("[{0}, {1}]", "[{0}, {1}]", "【{0}，{1}】");
    private static readonly LocalizedText HeardAlone = new("[монстр услышал: {0}]", "[a monster heard {0}]", "【怪物听见了{0}】");
    private static readonly LocalizedText HeardWithSide = new("[монстр услышал: {0}, {1}]", "[a monster heard {0}, {1}]", "【怪物听见了{0}，{1}】");

    public Text line = null!;
    public List<SoundCaption> captions = [];

    /// <summary>What a line says of each noise a monster hears; a noise not listed gets no line.</summary>
    public List<NoiseCaption> noises = [];

    private readonly List<Shown> _shown = [];
    private Action<AudioSource, AudioClip>? _heard;
    private Action<MonsterEars, NoiseKind>? _heardByMonster;

    protected override void OnEnable()
    {
        _heard ??= Heard;
        _heardByMonster ??= HeardByMonster;
        Engine.Audio.SoundStarted.Subscribe(_heard);
        Noises.Of(Engine).Heard += _heardByMonster;
    }

    protected override void OnDisable()
    {
        if (_heard is not null) Engine.Audio.SoundStarted.Unsubscribe(_heard);
        if (_heardByMonster is not null) Noises.Of(Engine).Heard -= _heardByMonster;
    }

    protected override void OnFrame()
    {
        var on = GameSettings.Captions.Read(Engine.Preferences);
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var shown = _shown[i];
            shown.Left -= Time.UnscaledDeltaTime;
            var stillLooping = shown.Looping && shown.Source is { IsRemoved: false, IsPlaying: true } source && source.Clip == shown.Clip;
            if (!on || (shown.Left <= 0 && !stillLooping)) _shown.RemoveAt(i);
        }
        if (_shown.Count == 0)
        {
            if (line.Value.Length > 0) line.Value = "";
            return;
        }
        line.Value = Lines(LocalizationManager.Chosen(Engine.Preferences));
    }

    // Two monsters shuffling on the same side read as one line. Apart from the frame step, whose every pass would
    // otherwise make the closure over the language, lines or none.
    private string Lines(Language language) => string.Join('\n', _shown.Select(s => Words(s, language)).Distinct());

    // Every sound that starts comes here: with captions off, nothing is made of it, not even a closure.
    private void Heard(AudioSource source, AudioClip clip)
    {
        if (GameSettings.Captions.Read(Engine.Preferences)) ShowStarted(source, clip);
    }

    private void ShowStarted(AudioSource source, AudioClip clip)
    {
        var caption = captions.Find(c => c.ClipName == clip.Name);
        if (caption is null || !Audible(source)) return;
        var looping = source.Loop && source.Clip == clip;
        _shown.RemoveAll(s => s.Source == source && s.Clip == clip);
        var from = caption.SaysWhere && source.SpatialBlend > 0f ? source.SceneObject : null;
        Show(new Shown(source, clip, caption.Words, from, looping, ByMonster: false));
    }

    // Monsters hear a noise at every running step: with captions off, nothing is made of it, not even a closure.
    private void HeardByMonster(MonsterEars ears, NoiseKind kind)
    {
        if (GameSettings.Captions.Read(Engine.Preferences)) ShowHeard(ears.SceneObject, kind);
    }

    private void ShowHeard(SceneObject monster, NoiseKind kind)
    {
        var caption = noises.Find(c => c.Kind == kind);
        if (caption is null) return;
        _shown.RemoveAll(s => s.ByMonster && s.From == monster && s.Words == caption.Words);
        Show(new Shown(null, null, caption.Words, monster, Looping: false, ByMonster: true));
    }

    private void Show(Shown line)
    {
        line.Left = ShownSeconds;
        _shown.Add(line);
        if (_shown.Count > MostLines) _shown.RemoveAt(0);
    }

    private bool Audible(AudioSource source)
    {
        if (source.SpatialBlend <= 0f || Engine.Audio.Listener is not { } listener) return true;
        return Vector3.Distance(listener.Placement.Position, source.Placement.Position) < source.MaxDistance;
    }

    private string Words(Shown shown, Language language)
    {
        var what = shown.Words.In(language);
        if (shown.From is null || Engine.Audio.Listener is not { } listener)
            return string.Format((shown.ByMonster ? HeardAlone : Alone).In(language), what);
        var side = Sides[Quarter(listener.Placement, shown.From.Placement.Position)];
        return string.Format((shown.ByMonster ? HeardWithSide : WithSide).In(language), what, side.In(language));
    }

    /// <summary>0 ahead, 1 right, 2 behind, 3 left of <paramref name="listener"/>, on the level; a sound straight above or below counts as ahead.</summary>
    public static int Quarter(Placement listener, Vector3 at)
    {
        var local = Vector3.Transform(at - listener.Position, Quaternion.Inverse(listener.Rotation));
        if (local.X * local.X + local.Z * local.Z < 1e-6f) return 0;
        var degrees = MathF.Atan2(local.X, local.Z) * (180f / MathF.PI);
        return (int)MathF.Round((degrees + 360f) / 90f) % 4;
    }

    // A line of a sound the player hears (its source and clip), or of a noise a monster heard; from where it says, if it says.
    private sealed record Shown(AudioSource? Source, AudioClip? Clip, LocalizedText Words, SceneObject? From, bool Looping, bool ByMonster)
    {
        public float Left { get; set; }
    }
}
