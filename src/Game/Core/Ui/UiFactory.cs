/*
 * Creates game objects with their components attached, sized, placed and filled with assets looked
 * up by path in the world's asset store. A screen starts from Canvas, whose result is the parent
 * for what goes on it. Image and Label both place themselves through Rect, and Button stacks the
 * two: an image that carries the button component, with an optional caption as its child. The
 * factory holds no state but the world, so callers can create a new one wherever they need it.
 */
using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Core.Ui;

/// <summary>Builds the common pieces of screens the way a scene editor would lay them out.</summary>
public sealed class UiFactory(World world)
{
    public static readonly Color Ink = Color.Hex("#4A1D4F");
    public static readonly Color Cream = Color.Hex("#FFF6F2");
    public static readonly Color Pink = Color.Hex("#FF5FA2");

    public World World { get; } = world;

    public Font Bold => World.Assets.GetFont("Bold");
    public Font Medium => World.Assets.GetFont("Medium");

    public Sprite Sprite(string path) => World.Assets.GetSprite(path);

    /// <summary>A root canvas covering the screen.</summary>
    public GameObject Canvas(Scene scene, string name, int sortingOrder = 0)
    {
        var go = scene.CreateRoot(name);
        // Sized now, so children can anchor against the screen while the scene is built.
        go.AddComponent(new RectTransform { Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight) });
        go.AddComponent(new Canvas { SortingOrder = sortingOrder });
        return go;
    }

    /// <summary>An empty rect placed at an anchor of its parent.</summary>
    public GameObject Rect(GameObject parent, string name, Vector2 size, Vector2? anchor = null, Vector2 offset = default)
    {
        var go = parent.CreateChild(name);
        var rt = go.AddComponent(new RectTransform { Size = size });
        // The offset is applied against the parent's rect, so the parent should already have its
        // size; a null anchor means the parent's centre.
        rt.Anchor(anchor ?? Anchors.Center, offset);
        return go;
    }

    /// <summary>A rect stretched over its parent.</summary>
    public GameObject Stretch(GameObject parent, string name)
    {
        var go = parent.CreateChild(name);
        go.AddComponent<RectTransform>().Stretch();
        return go;
    }

    /// <summary>
    /// A null path leaves a plain rectangle in the given colour. A sprite that declares a border is
    /// drawn sliced, so its corners keep their proportions when the requested size differs from the
    /// picture's.
    /// </summary>
    public Image Image(GameObject parent, string name, string? spritePath, Vector2 size, Vector2? anchor = null, Vector2 offset = default, Color? color = null)
    {
        var go = Rect(parent, name, size, anchor, offset);
        var sprite = spritePath == null ? null : Sprite(spritePath);
        var image = go.AddComponent(new Image { Sprite = sprite, Color = color ?? Color.White });
        if (sprite != null && sprite.Border != Vector4.Zero) image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>
    /// Takes no part in hit tests, so a backdrop does not catch presses.
    /// </summary>
    public Image FullScreenImage(GameObject parent, string name, string spritePath)
    {
        var go = Stretch(parent, name);
        return go.AddComponent(new Image { Sprite = Sprite(spritePath), RaycastTarget = false });
    }

    public Label Label(GameObject parent, string name, string text, Vector2 size, float fontSize, Color? color = null,
        Vector2? anchor = null, Vector2 offset = default, bool bold = true, TextAlign align = TextAlign.Center)
    {
        var go = Rect(parent, name, size, anchor, offset);
        return go.AddComponent(new Label
        {
            Text = text,
            Font = bold ? Bold : Medium,
            FontSize = fontSize,
            Color = color ?? Ink,
            Alignment = align,
        });
    }

    /// <summary>A pill button with a caption; the handler is added by method so scripts can press it by name.</summary>
    public Button Button(GameObject parent, string name, string caption, Vector2 size, Action onClick,
        Vector2? anchor = null, Vector2 offset = default, string sprite = "Kit/ButtonPink", float fontSize = 56)
    {
        // The button component sits on the image's own object, so the image's rect is the area
        // that takes the press.
        var image = Image(parent, name, sprite, size, anchor, offset);
        var button = image.GameObject.AddComponent<Button>();
        button.OnClick.Add(onClick);
        // An empty caption adds no child, which suits icon buttons such as the close cross.
        // Otherwise the label is child 0, and the pause menu finds it by that index.
        if (caption.Length > 0)
        {
            // The margin keeps the text off the button's edge: a 540 by 136 button gets a 500 by
            // 126 caption.
            var label = Label(image.GameObject, "Text", caption, size - new Vector2(40, 10), fontSize, Color.White);
            label.RaycastTarget = false;
        }
        return button;
    }

    /// <summary>An object with a sound source, addressed by name or by child index.</summary>
    public AudioSource Sound(GameObject parent, string name, string clipPath, bool loop = false, float volume = 1f)
    {
        // Sounds are also fetched by child index, so the order of these calls under one parent
        // matters.
        var go = parent.CreateChild(name);
        return go.AddComponent(new AudioSource { Clip = World.Assets.GetClip(clipPath), Loop = loop, Volume = volume });
    }

    public AudioSource Sound(Scene scene, string name, string clipPath, bool loop = false, float volume = 1f)
    {
        var go = scene.CreateRoot(name);
        return go.AddComponent(new AudioSource { Clip = World.Assets.GetClip(clipPath), Loop = loop, Volume = volume });
    }
}
