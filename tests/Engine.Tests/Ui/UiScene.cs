using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Tests.Ui;

/// <summary>A headless world whose scene is one root canvas; elements are placed in canvas units from its centre, y up.</summary>
internal sealed class UiScene
{
    public UiScene(Action<UiScene>? build = null)
    {
        Test = TestWorld.WithScene(scene =>
        {
            Canvas = scene.CreateRoot("Canvas");
            Canvas.AddComponent<Canvas>();
            build?.Invoke(this);
        });
    }

    public TestWorld Test { get; }
    public World World => Test.World;
    public GameObject Canvas { get; private set; } = null!;
    public List<string> Clicks { get; } = [];

    /// <summary>Screen point (reference units, origin top left, y down) of a point in root-canvas units.</summary>
    public static Vector2 Screen(float x, float y) => new(Camera.ReferenceWidth / 2 + x, Camera.ReferenceHeight / 2 - y);

    public void Tap(float x, float y)
    {
        var s = Screen(x, y);
        Test.Tap(s.X, s.Y);
    }

    public static GameObject Rect(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var go = parent.CreateChild(name);
        go.AddComponent<RectTransform>().Size = size;
        go.Transform.LocalPosition = position;
        return go;
    }

    public Button AddButton(GameObject parent, string name, Vector2 position, Vector2? size = null)
    {
        var go = Rect(parent, name, position, size ?? new Vector2(200, 120));
        go.AddComponent(new Image());
        var button = go.AddComponent(new Button());
        button.OnClick.Add(name + "_Click", () => Clicks.Add(name));
        return button;
    }

    public GameObject AddCanvas(string name, int sortingOrder)
    {
        var go = Canvas.Scene.CreateRoot(name);
        go.AddComponent(new Canvas { SortingOrder = sortingOrder });
        return go;
    }

    /// <summary>A point given in world units expressed in an element's local canvas units.</summary>
    public static Vector2 Local(Component c, Vector2 world) => c.Transform.InverseTransformPoint(world);
}
