using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Engine.UI;
using Porcelain.Game.Localisation;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Scenes.Kit;

/// <summary>
/// What a scene builder builds with, made for each build: the engine, the process-wide assets, and the shared pieces
/// (drawn and solid shapes, lights, the main camera, canvases, placed rectangles, labels, buttons and panels).
/// Each piece returns what it made, for the next builder to wire.
/// </summary>
public sealed class SceneKit(GameEngine engine)
{
    public GameEngine Engine { get; } = engine;

    /// <summary>Meshes, materials, textures and sounds, made once per process.</summary>
    public AssetLibrary Assets => AssetLibrary.Shared;

    /// <summary>A catalog entry whose build gets a fresh kit.</summary>
    public static SceneDefinition Scene(string name, Action<SceneKit> build) => new(name, engine => build(new SceneKit(engine)));

    /// <summary>An empty object at <paramref name="position"/> in its parent's space (the world's, without one).</summary>
    public SceneObject Object(string name, SceneObject? parent = null, Vector3 position = default)
    {
        var made = Engine.CreateObject(name, parent);
        made.Placement.LocalPosition = position;
        return made;
    }

    /// <summary>A drawn shape under <paramref name="parent"/>, placed in its local space and turned about up by <paramref name="yaw"/> degrees.</summary>
    public SceneObject Drawn(SceneObject parent, string name, Mesh mesh, Material material, Vector3 position, float yaw = 0)
    {
        var part = Object(name, parent, position);
        part.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, yaw);
        part.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = material;
        });
        return part;
    }

    /// <summary>A drawn shape with a box collider around its mesh, so the physics world and the look ray meet it.</summary>
    public SceneObject Solid(SceneObject parent, string name, Mesh mesh, Material material, Vector3 position, float yaw = 0)
    {
        var part = Drawn(parent, name, mesh, material, position, yaw);
        var bounds = mesh.LocalBounds;
        part.AddComponent<BoxCollider>(c =>
        {
            c.Center = bounds.Center;
            c.Size = bounds.Size;
        });
        return part;
    }

    public Light PointLight(SceneObject holder, RenderColor color, float intensity, float range) =>
        holder.AddComponent<Light>(l =>
        {
            l.Color = color;
            l.Intensity = intensity;
            l.Range = range;
        });

    /// <summary>A spot light shining along the holder's forward axis, <paramref name="angle"/> degrees wide.</summary>
    public Light SpotLight(SceneObject holder, RenderColor color, float intensity, float range, float angle) =>
        holder.AddComponent<Light>(l =>
        {
            l.Type = LightType.Spot;
            l.Color = color;
            l.Intensity = intensity;
            l.Range = range;
            l.SpotAngle = angle;
        });

    /// <summary>The camera the renderer draws from, tagged as the main one, at a world position looking at a point.</summary>
    public Camera MainCamera(string name, Vector3 position, Vector3 lookAt, float fieldOfView = 60f)
    {
        var holder = Object(name, position: position);
        holder.Tag = Tags.MainCamera;
        holder.Placement.LocalRotation = Placement.LookRotation(lookAt - position, Placement.WorldUp);
        return holder.AddComponent<Camera>(c => c.FieldOfView = fieldOfView);
    }

    /// <summary>A canvas laid out in reference pixels (1280 x 720); a higher sort order draws on top.</summary>
    public SceneObject Canvas(string name, int sortOrder = 0)
    {
        var canvas = Object(name);
        canvas.AddComponent<Canvas>(c => c.SortOrder = sortOrder);
        return canvas;
    }

    /// <summary>An empty rectangle in its parent's rectangle, in reference pixels.</summary>
    public SceneObject Placed(SceneObject parent, string name, Anchor anchor, Vector2 offset, Vector2 size) =>
        RectPlacement.CreateChild(parent, name, anchor, offset, size).SceneObject;

    /// <summary>A panel: a shaded rectangle that keeps clicks from reaching what lies under it.</summary>
    public SceneObject Panel(SceneObject parent, string name, Anchor anchor, Vector2 offset, Vector2 size, UiColor? shade = null)
    {
        var panel = Placed(parent, name, anchor, offset, size);
        panel.AddComponent<Image>(i =>
        {
            i.Color = shade ?? UiStyle.PanelShade;
            i.BlocksPointer = true;
        });
        return panel;
    }

    /// <summary>A label that shows its text in the stored language.</summary>
    public Text Label(SceneObject parent, string name, LocalizedText text, Anchor anchor, Vector2 offset, Vector2 size,
        float fontSize = 30f, TextAlignment alignment = TextAlignment.Center)
    {
        var label = Fixed(parent, name, text.Eng, anchor, offset, size, fontSize, alignment);
        label.SceneObject.AddComponent<TextLanguage>(l => l.SetTexts(text));
        return label;
    }

    /// <summary>A text that reads the same in every language.</summary>
    public Text Fixed(SceneObject parent, string name, string text, Anchor anchor, Vector2 offset, Vector2 size,
        float fontSize, TextAlignment alignment = TextAlignment.Center) =>
        Placed(parent, name, anchor, offset, size).AddComponent<Text>(t =>
        {
            t.Value = text;
            t.FontSize = fontSize;
            t.Alignment = alignment;
            t.Color = UiStyle.Paper;
        });

    /// <summary>A button with a label in the stored language.</summary>
    public Button Button(SceneObject parent, string name, LocalizedText text, Anchor anchor, Vector2 offset, Vector2 size, Action clicked)
    {
        var button = PlainButton(parent, name, anchor, offset, size, clicked);
        Label(button.SceneObject, name + "Label", text, Anchor.Stretch, Vector2.Zero, Vector2.Zero, UiStyle.ButtonFontSize);
        return button;
    }

    /// <summary>A button whose label is the same in every language (the language buttons name themselves).</summary>
    public Button FixedButton(SceneObject parent, string name, string text, Anchor anchor, Vector2 offset, Vector2 size, Action clicked,
        float fontSize = UiStyle.ButtonFontSize)
    {
        var button = PlainButton(parent, name, anchor, offset, size, clicked);
        Fixed(button.SceneObject, name + "Label", text, Anchor.Stretch, Vector2.Zero, Vector2.Zero, fontSize);
        return button;
    }

    private Button PlainButton(SceneObject parent, string name, Anchor anchor, Vector2 offset, Vector2 size, Action clicked)
    {
        var button = Placed(parent, name, anchor, offset, size).AddComponent<Button>();
        button.Clicked.Subscribe(clicked);
        return button;
    }
}
