/*
 * Lays out the level map once, under the main canvas, and fills the LevelMapView that the screen
 * keeps. Build makes the clipped view and its tall content first, then the road, then the nodes,
 * and only then the scroll view and the fixed controls over it. NodeAt is the one source of
 * positions, so road and nodes stay in line. Buttons call straight into the screen's handlers.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Match3.Screen;

/// <summary>The level map: a winding road of level nodes in a scroll view, the title and the way home.</summary>
public static class MatchMapBuilder
{
    /// <summary>
    /// Vertical distance between neighbouring levels; the content height is computed from it too,
    /// so the map grows with the level table.
    /// </summary>
    public const float NodePitch = 240f;
    /// <summary>
    /// Farthest a node's centre strays from the middle. NodeAt(0) is (0, 170) and NodeAt(1) about
    /// (196, 410); with its half width of 85 a node reaches 335 at most, inside the view's 540.
    /// </summary>
    public const float RoadSwing = 250f;
    private const float ViewHeight = 1500f;

    public static void Build(MatchBuild b)
    {
        var ui = b.Ui;
        var panel = ui.Stretch(b.Canvas, "MapPanel");
        b.Screen.MapPanel = panel;
        ui.FullScreenImage(panel, "BG", "Match3/MapBackground");

        // The view reaches under the title ribbon, so the road scrolls away behind it rather than at a hard edge.
        var view = ui.Rect(panel, "MapView", new Vector2(1080, ViewHeight), Anchors.Center, new Vector2(0, -55));
        view.AddComponent(new Image { Color = Color.Hex("#FFFFFF00") });
        view.AddComponent<RectClip>();
        // The last node sits at 170 + (Count - 1) * 240, so 330 units always remain above its
        // centre. Ten levels give a height of 2660 with the last node at 2330.
        var height = LevelTable.Count * NodePitch + 260;
        var content = view.CreateChild("Content");
        var contentRect = content.AddComponent(new RectTransform { Size = new Vector2(1080, height), Pivot = new Vector2(0.5f, 0) });
        // The content's pivot is its bottom edge, so half the view height down puts level 1 at the
        // bottom of the view.
        content.Transform.LocalPosition = new Vector2(0, -ViewHeight / 2);
        var map = panel.AddComponent<LevelMapView>();
        b.Screen.Map = map;

        // All dots are created before any node: the dots nearest a node fall partly inside its
        // 170-wide face and must come earlier among the siblings.
        for (var i = 0; i < LevelTable.Count; i++)
        {
            if (i > 0) Road(ui, content, NodeAt(i - 1), NodeAt(i));
        }
        // Nodes[i] belongs to level i + 1; keep this order, since the list index is the only link
        // kept here.
        for (var i = 0; i < LevelTable.Count; i++) map.Nodes.Add(Node(b, content, i + 1, NodeAt(i)));

        var scroll = view.AddComponent(new ScrollView { Content = contentRect, Horizontal = false, Vertical = true, Movement = ScrollMovement.Elastic });
        scroll.Viewport = view.GetComponent<RectTransform>();
        map.Scroll = scroll;

        var header = ui.Image(panel, "Header", "GameUi/Header", new Vector2(820, 170), Anchors.Top, new Vector2(0, -250));
        header.RaycastTarget = false;
        var title = b.Caption(header.GameObject, "Title", "Beauty Match", new Vector2(560, 110), 70, Anchors.Center, new Vector2(0, 8));
        title.Outline = new TextOutline(Color.Hex("#9C0F5C"), 6);

        var home = ui.Button(panel, "MapHomeBtn", "", new Vector2(150, 150), b.Screen.Home_Btn, Anchors.BottomLeft, new Vector2(110, 110), "GameUi/IconHome");
        home.GetComponent<Image>()!.Shadow = new DropShadow(Color.Hex("#2A0A3666"), new Vector2(0, -8));
        var next = ui.Button(panel, "PlayNextBtn", "Level 1", new Vector2(360, 140), b.Screen.PlayNext_Btn, Anchors.Bottom, new Vector2(0, 110), "Kit/ButtonGreen", 58);
        // Relies on the factory making the button's label its first child.
        map.PlayNextText = next.GameObject.Child(0)!.GetComponent<Label>();
        var stars = ui.Image(panel, "StarsTotal", "GameUi/Counter", new Vector2(260, 96), Anchors.BottomRight, new Vector2(-155, 110));
        stars.RaycastTarget = false;
        ui.Image(stars.GameObject, "Icon", "GameUi/Star", new Vector2(96, 96), Anchors.Left, new Vector2(26, 4)).RaycastTarget = false;
        map.StarsTotal = b.Caption(stars.GameObject, "Value", "0 / 0", new Vector2(160, 64), 44, Anchors.Center, new Vector2(40, 2));
    }

    /// <summary>Where level node i sits in the content, from the bottom: the road swings left and right.</summary>
    public static Vector2 NodeAt(int i) => new(RoadSwing * MathF.Sin(i * 0.9f), 170 + i * NodePitch);

    private static void Road(Core.Ui.UiFactory ui, GameObject content, Vector2 from, Vector2 to)
    {
        // Dots stand at a quarter, half and three quarters of the way; the ends are left out
        // because the nodes are there. Between the first two nodes that gives about (49, 230),
        // (98, 290) and (147, 350).
        for (var k = 1; k <= 3; k++)
        {
            var dot = ui.Image(content, "Road", "Match3/PathDot", new Vector2(40, 40));
            dot.RaycastTarget = false;
            dot.Transform.LocalPosition = Vector2.Lerp(from, to, k / 4f);
        }
    }

    /// <summary>Node of a level: child 0 its number, child 1 its three stars, child 2 the lock.</summary>
    private static GameObject Node(MatchBuild b, GameObject content, int level, Vector2 at)
    {
        var ui = b.Ui;
        var node = ui.Image(content, "Level_" + level, "Match3/NodeOpen", new Vector2(170, 170));
        node.Transform.LocalPosition = at;
        var button = node.GameObject.AddComponent<Button>();
        var screen = b.Screen;
        // The level is this call's own parameter, so each button keeps its own number.
        button.OnClick.Add(() => screen.LevelNode_Btn(level));
        b.Caption(node.GameObject, "Number", level.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(130, 90), 68, Anchors.Center, new Vector2(0, 4));
        var stars = ui.Rect(node.GameObject, "Stars", new Vector2(180, 60), Anchors.Bottom, new Vector2(0, -10));
        // Offsets are -56, 0 and 56, with the middle star 10 lower to follow the node's round
        // edge.
        for (var s = 0; s < 3; s++)
        {
            var star = ui.Image(stars, "Star", "GameUi/StarEmpty", new Vector2(58, 58), Anchors.Center, new Vector2((s - 1) * 56, s == 1 ? -10 : 0));
            star.RaycastTarget = false;
        }
        ui.Image(node.GameObject, "Lock", "GameUi/Lock", new Vector2(84, 84), Anchors.Center, new Vector2(0, 4)).RaycastTarget = false;
        return node.GameObject;
    }
}
