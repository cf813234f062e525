using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Ui;

/// <summary>
/// Root of a user-interface tree laid out in reference canvas units (1080 x 1920), placed over the camera view.
/// It sorts against sprites by its own layer and order. A nested canvas with <see cref="OverrideSorting"/> sorts on its own.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingLayer { get; set; } = SortingLayers.Ui;
    public int SortingOrder { get; set; }
    public bool OverrideSorting { get; set; }
    public Vector2 ReferenceResolution { get; } = new(Camera.ReferenceWidth, Camera.ReferenceHeight);

    public bool IsRoot => Transform.Parent == null || Transform.Parent.GameObject.GetComponentInParent<Canvas>() == null;

    protected internal override void Awake()
    {
        var rect = GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        rect.Size = ReferenceResolution;
        if (IsRoot) FitToCamera();
    }

    protected internal override void LateUpdate()
    {
        if (IsRoot) FitToCamera();
    }

    /// <summary>Scales and centres the canvas on the camera, so one canvas unit is one reference pixel.</summary>
    public void FitToCamera()
    {
        var cam = World.Camera;
        Transform.LocalPosition = cam.Position;
        Transform.LocalRotation = 0;
        var s = 1f / cam.UnitsPerWorld;
        Transform.LocalScale = new Vector2(s, s);
    }

    /// <summary>The canvas whose sorting applies to an element: the nearest overriding or root canvas above it.</summary>
    public static Canvas? SortingCanvasOf(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<Canvas>();
            if (c != null && (c.OverrideSorting || c.IsRoot)) return c;
        }
        return null;
    }
}
