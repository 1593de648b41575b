using System.Numerics;
using System.Runtime.InteropServices;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Raylib_cs;

namespace Porcelain.Desktop.Rendering.Shadows;

/// <summary>
/// Which lights throw shadows this frame and which shadow maps must be drawn for them, with what in each. The
/// flashlight in view is drawn every frame, since it moves with the player. The nearest lamps in view that cast
/// shadows keep a row of six faces each; a face is drawn again only when the lamp is new to its row, the lamp changed,
/// the set of renderers changed, or something that casts moved through what the face sees (a door, a monster). The
/// matrices the shader looks shadows up with are kept beside. Lists and arrays are reused frame to frame.
/// </summary>
public sealed class ShadowSelection
{
    /// <summary>The flashlight's map covers its faint spill beyond the cone's edge too, this much wider than the cone.</summary>
    public const float SpotWidening = 1.5f;

    private const float SpotNear = 0.05f;

    private readonly LampSlot[] _slots = [.. Enumerable.Range(0, ShadowLayout.LampSlots).Select(_ => new LampSlot())];
    private readonly List<ShadowPass> _passes = [];
    private readonly List<int> _casters = [];
    private readonly List<Light> _newLamps = [];
    private ShadowLayout? _layout;
    private Light? _flashlight;
    private float _flashlightOffset;
    private int _frame;

    /// <summary>Whether any light in view throws a shadow this frame; where none does, the frame needs no shadow texture.</summary>
    public bool Casting { get; private set; }

    /// <summary>The shadow maps to draw this frame, flashlight first.</summary>
    public IReadOnlyList<ShadowPass> Passes => _passes;

    /// <summary>World (raylib) to the flashlight's part of the shadow texture, as last drawn.</summary>
    public Matrix4x4 FlashlightMatrix { get; private set; }

    /// <summary>The watch's indices of what a pass draws.</summary>
    public ReadOnlySpan<int> CastersOf(ShadowPass pass) => CollectionsMarshal.AsSpan(_casters).Slice(pass.FirstCaster, pass.CasterCount);

    /// <summary>Where the shader finds <paramref name="light"/>'s shadow this frame, if it has one.</summary>
    public LightShadow ShadowOf(Light light)
    {
        if (_layout is null) return LightShadow.None;
        if (light == _flashlight) return new LightShadow(ShadowLayout.FlashlightRow, _flashlightOffset);
        for (var slot = 0; slot < _slots.Length; slot++)
            if (_slots[slot].Lamp == light && _slots[slot].LastChosen == _frame)
                return new LightShadow(slot, 2f * LampFaces.HalfWidth(_layout.FaceSize) / _layout.FaceSize);
        return LightShadow.None;
    }

    /// <summary>Chooses this frame's shadows from the lit lights in view, nearest first.</summary>
    public void Select(ShadowLayout layout, CasterWatch casters, IReadOnlyList<Light> lightsInView)
    {
        _frame++;
        _passes.Clear();
        _casters.Clear();
        if (layout != _layout)
        {
            _layout = layout;
            foreach (var slot in _slots) slot.Hold(null);
        }
        MarkStale(casters);
        ChooseLights(lightsInView);

        if (_flashlight is not null) AddFlashlightPass(layout, casters, _flashlight);
        for (var s = 0; s < _slots.Length; s++)
        {
            var slot = _slots[s];
            if (slot.Lamp is null || slot.LastChosen != _frame) continue;
            for (var face = 0; face < ShadowLayout.FacesPerLamp; face++)
            {
                if (!slot.Stale[face]) continue;
                slot.Stale[face] = false;
                AddLampPass(layout, casters, slot, s, face);
            }
        }
    }

    private void MarkStale(CasterWatch casters)
    {
        foreach (var slot in _slots)
        {
            if (slot.Lamp is not { } lamp) continue;
            if (casters.Renewed || !slot.Unchanged(lamp))
            {
                slot.Renew();
                continue;
            }
            foreach (var moved in casters.Moved)
            {
                if (moved.Before is { } before && (moved.LayersBefore & slot.Layers) != 0) MarkFaces(slot, before);
                if (casters.Casts(moved.Index) && (casters.LayersOf(moved.Index) & slot.Layers) != 0) MarkFaces(slot, casters.BoundsOf(moved.Index));
            }
        }
    }

    private void MarkFaces(LampSlot slot, Bounds box)
    {
        if (!Reaches(slot.Position, slot.Range, box)) return;
        for (var face = 0; face < ShadowLayout.FacesPerLamp; face++)
            if (LampFaces.Sees(slot.Position, face, box, _layout!.FaceSize)) slot.Stale[face] = true;
    }

    private void ChooseLights(IReadOnlyList<Light> lightsInView)
    {
        _flashlight = null;
        _newLamps.Clear();
        var lamps = 0;
        for (var i = 0; i < lightsInView.Count; i++)
        {
            var light = lightsInView[i];
            if (!light.CastsShadows) continue;
            if (light.Type == LightType.Spot)
            {
                _flashlight ??= light;
                continue;
            }
            if (lamps == ShadowLayout.LampSlots) continue;
            lamps++;
            if (SlotOf(light) is { } held) held.LastChosen = _frame;
            else _newLamps.Add(light);
        }
        foreach (var lamp in _newLamps) Take(lamp);
        Casting = _flashlight is not null || lamps > 0;
    }

    private LampSlot? SlotOf(Light lamp)
    {
        foreach (var slot in _slots)
            if (slot.Lamp == lamp) return slot;
        return null;
    }

    // A new lamp takes an empty row, else the one whose lamp has been out of view the longest.
    private void Take(Light lamp)
    {
        LampSlot? free = null;
        foreach (var slot in _slots)
        {
            if (slot.LastChosen == _frame && slot.Lamp is not null) continue;
            if (slot.Lamp is null)
            {
                free = slot;
                break;
            }
            if (free is null || slot.LastChosen < free.LastChosen) free = slot;
        }
        free!.Hold(lamp);
        free.LastChosen = _frame;
    }

    private void AddLampPass(ShadowLayout layout, CasterWatch casters, LampSlot slot, int slotIndex, int face)
    {
        var first = _casters.Count;
        for (var i = 0; i < casters.Count; i++)
        {
            if (!casters.Casts(i) || (casters.LayersOf(i) & slot.Layers) == 0) continue;
            var box = casters.BoundsOf(i);
            if (Reaches(slot.Position, slot.Range, box) && LampFaces.Sees(slot.Position, face, box, layout.FaceSize)) _casters.Add(i);
        }
        var position = FrameConverter.ToRaylib(slot.Position);
        _passes.Add(new ShadowPass(layout.LampFace(slotIndex, face), LampFaces.View(position, face),
            LampFaces.Projection(slot.Range, layout.FaceSize), first, _casters.Count - first));
    }

    private void AddFlashlightPass(ShadowLayout layout, CasterWatch casters, Light spot)
    {
        var placement = spot.Placement;
        var position = placement.Position;
        var fieldOfView = MathF.Min(spot.SpotAngle * SpotWidening, 150f) * (MathF.PI / 180f);
        var worldToLight = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(placement.Rotation));
        var frustum = Frustum.FromViewProjection(worldToLight * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView, 1f, SpotNear, spot.Range));

        var first = _casters.Count;
        for (var i = 0; i < casters.Count; i++)
        {
            if (!casters.Casts(i) || (casters.LayersOf(i) & spot.Layers) == 0 || casters.Renderer(i).OutOfSight) continue;
            if (frustum.Intersects(casters.BoundsOf(i))) _casters.Add(i);
        }
        var view = FrameConverter.ViewMatrix(placement);
        var projection = Raymath.MatrixPerspective(fieldOfView, 1f, SpotNear, spot.Range);
        var tile = layout.Flashlight;
        FlashlightMatrix = tile.ClipToTexture(layout.Width, layout.Height) * projection * view;
        _flashlightOffset = 2f * MathF.Tan(fieldOfView / 2) / tile.Size;
        _passes.Add(new ShadowPass(tile, view, projection, first, _casters.Count - first));
    }

    private static bool Reaches(Vector3 light, float range, Bounds box) =>
        Vector3.DistanceSquared(Vector3.Clamp(light, box.Min, box.Max), light) < range * range;
}
