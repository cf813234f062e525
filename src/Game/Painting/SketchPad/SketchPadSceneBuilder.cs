/*
 * Assembles the Sketch pad scene in code: one canvas, a SketchPadScreen controller on its own
 * root, and a page for each tab. Build creates the controller first, binds the tab buttons to its
 * methods, then stores the tabs and pages in its fields so it can switch them. The draw page pairs
 * a RenderTexturePainter with a GameViewController that receives the pens, switches, colours and
 * sliders. The reveal page pairs an erasing painter with a PaintCompleteChecker and an
 * EarseController for the progress bar. The private helpers at the end build the toggles and
 * sliders the draw page uses.
 */
using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Painting.Canvases;
using RunwayRivals.Game.Painting.Checkers;
using RunwayRivals.Game.Painting.Face;
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Game.Painting.SketchPad;

/// <summary>
/// The Sketch pad: a free drawing canvas with pens, colours, size, alpha, spacing, eraser, rainbow line and clear,
/// a rub-to-reveal card with its progress bar, and the player's face to paint makeup on. Three tabs switch between them.
/// </summary>
public static class SketchPadSceneBuilder
{
    public const string SceneName = "SketchPad";

    /// <summary>Drawing canvas size in pixels, and its size on screen in canvas units.</summary>
    public const int DrawPixels = 512;
    /// <summary>
    /// The canvas is stretched by DrawOnScreen / DrawPixels, about 1.76, so changing either
    /// constant alters how coarse strokes look without moving the paper's layout unless this one
    /// changes.
    /// </summary>
    public const float DrawOnScreen = 900f;

    /// <summary>
    /// Width and height must keep the prize picture's proportions, because the prize is sized from
    /// the same ratio as the cover that hides it.
    /// </summary>
    public const int RevealWidth = 400, RevealHeight = 500;
    public const float RevealOnScreen = 800f;

    /// <summary>
    /// The order here is the order of the colour row, and the first entry is also the painter's
    /// starting colour.
    /// </summary>
    public static readonly Color[] Swatches =
    [
        Color.Hex("#FF3B7F"), Color.Hex("#FF8A3D"), Color.Hex("#FFD23F"), Color.Hex("#3DDC84"),
        Color.Hex("#33B5FF"), Color.Hex("#8F5BFF"), Color.Hex("#4A1D4F"), Color.Hex("#FFFFFF"),
    ];

    public static void Build(Scene scene)
    {
        var world = scene.World;
        var ui = new UiFactory(world);
        world.Camera.Background = Color.Hex("#2B0B3A");

        var canvas = ui.Canvas(scene, "SketchPadCanvas");
        var background = ui.FullScreenImage(canvas, "BG", "Splash/Background");
        // The controller has to exist before the buttons below, since each takes one of its
        // methods as its click handler.
        var controller = scene.CreateRoot("SketchPad").AddComponent<SketchPadScreen>();

        var header = ui.Image(canvas, "Header", "GameUi/Header", new Vector2(760, 170), Anchors.Top, new Vector2(0, -120));
        ui.Label(header.GameObject, "Title", "Sketch pad", new Vector2(600, 110), 68, Color.White, Anchors.Center, new Vector2(0, 8)).RaycastTarget = false;
        var home = ui.Image(canvas, "HomeBtn", "GameUi/IconHome", new Vector2(150, 150), Anchors.TopLeft, new Vector2(100, -120));
        home.GameObject.AddComponent<Button>().OnClick.Add(controller.Home_Btn);

        controller.DrawTab = ui.Button(canvas, "DrawTabBtn", "Draw", new Vector2(300, 120), controller.ShowDraw_Btn, Anchors.Top, new Vector2(-330, -290), "Kit/ButtonPink", 50);
        controller.RevealTab = ui.Button(canvas, "RevealTabBtn", "Reveal", new Vector2(300, 120), controller.ShowReveal_Btn, Anchors.Top, new Vector2(0, -290), "Kit/ButtonPurple", 50);
        controller.FaceTab = ui.Button(canvas, "FaceTabBtn", "Face", new Vector2(300, 120), controller.ShowFace_Btn, Anchors.Top, new Vector2(330, -290), "Kit/ButtonGreen", 50);
        // SketchPadScreen hides this image while the Face tab is shown, so it needs the reference.
        controller.Background = background.GameObject;

        controller.DrawPage = BuildDrawPage(world, ui, canvas);
        controller.RevealPage = BuildRevealPage(world, ui, canvas);
        // Only the draw page should be visible at first, matching the Draw value that
        // SketchPadScreen.Shown starts with.
        controller.RevealPage.SetActive(false);
        (controller.FaceStage, controller.FacePage, _) = FacePageBuilder.Build(scene, ui, canvas);
        // SketchPadScreen plays its clicks by the name BtnClick, so this name must stay the same
        // in both places.
        ui.Sound(scene, "BtnClick", "Sfx/Click");
    }

    /// <summary>
    /// Builds the paper, the painter over it and the tool rows below. Every tool is stored in a
    /// field of the one GameViewController, which sits on the painter's object.
    /// </summary>
    private static GameObject BuildDrawPage(World world, UiFactory ui, GameObject canvas)
    {
        var page = ui.Stretch(canvas, "DrawPage");
        var frame = ui.Image(page, "Frame", "Kit/Panel", new Vector2(DrawOnScreen + 60, DrawOnScreen + 60), Anchors.Top, new Vector2(0, -850));
        ui.Image(frame.GameObject, "Paper", "Kit/White", new Vector2(DrawOnScreen, DrawOnScreen), Anchors.Center, default, Color.Hex("#FFFDF8")).RaycastTarget = false;

        var painterObject = frame.GameObject.CreateChild("DrawCanvas");
        // The scale maps 512 canvas pixels onto 900 units: 900 / 512 * 100 is about 175.8. The
        // reveal canvas uses the same formula with its own width.
        painterObject.Transform.LocalScale = Vector2.One * (DrawOnScreen / DrawPixels * 100f);
        var pens = Pens(world);
        // These starting values repeat the controls' initial state further down: pen 0, colour 0,
        // size 0.4 and spacing 0.1. Change a value here and its control together, or the panel
        // will show something the painter was not given.
        var painter = painterObject.AddComponent(new RenderTexturePainter
        {
            useSourceTexSize = false,
            m_canvasWidth = DrawPixels,
            m_canvasHeight = DrawPixels,
            paintType = RenderTexturePainter.PaintType.DrawLine,
            useVectorGraphic = false,
            penTex = pens[0].Texture,
            m_penColor = Swatches[0],
            brushScale = 0.4f,
            drawLerpDamp = 0.1f,
            isAutoInit = true,
            m_SortingLayerName = "Ui",
            m_SortingOrder = 1,
        });
        var controller = painterObject.AddComponent(new GameViewController { painterCanvas = painter });

        // One card behind every control, so the backdrop's runway lights never show between them.
        ui.Image(page, "ToolsCard", "Kit/Panel", new Vector2(1050, 640), Anchors.Bottom, new Vector2(0, 345), new Color(0.24f, 0.08f, 0.32f, 0.88f)).RaycastTarget = false;

        // Pens and the two switches.
        var penRow = ui.Rect(page, "LeftBar", new Vector2(1000, 150), Anchors.Bottom, new Vector2(0, 560));
        controller.leftBar = penRow.AddComponent<ToggleBar>();
        for (var i = 0; i < pens.Length; i++)
        {
            // Pens sit 150 apart, at -420, -270, -120 and 30. The eraser switch is centred at 200,
            // so a fifth pen at 180 would land on it.
            var t = SwatchToggle(ui, penRow, "Pen_" + i, pens[i].Sprite, Color.Hex("#4A1D4F"), new Vector2(-420 + i * 150, 0), 130);
            t.GameObject.AddComponent(new PenSetting { isRawImg = pens[i].Raw });
            controller.leftBar.Add(t);
            // Toggles come out of SwatchToggle switched off; the first is turned on only once it
            // belongs to the bar, leaving one pen selected.
            t.IsOn = i == 0;
        }
        // The two switches share the pen row but are not added to its ToggleBar, so they are not
        // part of the pen choice.
        controller.isEarseBar = LabelledSwitch(ui, penRow, "EraserToggle", "Eraser", new Vector2(200, 0));
        controller.isColorfulBar = LabelledSwitch(ui, penRow, "RainbowToggle", "Rainbow", new Vector2(360, 0));

        var colourRow = ui.Rect(page, "RightBar", new Vector2(1000, 120), Anchors.Bottom, new Vector2(0, 420));
        controller.rightBar = colourRow.AddComponent<ToggleBar>();
        var white = ui.Sprite("Kit/Circle");
        for (var i = 0; i < Swatches.Length; i++)
        {
            // Eight colours 120 apart run from -420 to 420, which fits the 1000-wide row. A ninth
            // would be centred at 540, outside it.
            var t = SwatchToggle(ui, colourRow, "Colour_" + i, white, Swatches[i], new Vector2(-420 + i * 120, 0), 100);
            controller.rightBar.Add(t);
            t.IsOn = i == 0;
        }

        // The three rows are 80 high and 90 apart, leaving a gap of 10. The minimums stay above
        // zero, so the sliders' ranges never offer a zero size, alpha or spacing.
        controller.penScaleBar = Slider(ui, page, "SizeSlider", "Size", 0.1f, 1.2f, 0.4f, 290);
        controller.penAlphaBar = Slider(ui, page, "AlphaSlider", "Alpha", 0.1f, 1f, 1f, 200);
        controller.penLerp = Slider(ui, page, "SpacingSlider", "Spacing", 0.02f, 0.6f, 0.1f, 110);

        ui.Button(page, "ClearBtn", "Clear", new Vector2(210, 110), controller.OnClickClearCanvas, Anchors.Bottom, new Vector2(420, 200), "GameUi/ButtonRed", 44);
        return page;
    }

    /// <summary>
    /// Stacks the prize picture under a painter that shows the cover and erases it, then adds the
    /// progress display and the reset button.
    /// </summary>
    private static GameObject BuildRevealPage(World world, UiFactory ui, GameObject canvas)
    {
        var page = ui.Stretch(canvas, "RevealPage");
        // The product is taken left to right in floats: 800 * 500 / 400 = 1000. Grouping
        // RevealHeight / RevealWidth first would be integer division and give 1, making the card
        // square.
        var frame = ui.Image(page, "Card", "Kit/Panel", new Vector2(RevealOnScreen + 60, RevealOnScreen * RevealHeight / RevealWidth + 60), Anchors.Top, new Vector2(0, -960));
        var prize = ui.Image(frame.GameObject, "Prize", "PopUp_Card/Card_Prom/Prom_1", new Vector2(RevealOnScreen, RevealOnScreen * RevealHeight / RevealWidth));
        prize.RaycastTarget = false;

        var painterObject = frame.GameObject.CreateChild("RevealCanvas");
        painterObject.Transform.LocalScale = Vector2.One * (RevealOnScreen / RevealWidth * 100f);
        // The same cover and brush objects go to both the painter and the checker, so progress is
        // set up from the textures that are really being rubbed.
        var cover = BrushTextures.RevealCover(RevealWidth, RevealHeight);
        var brush = BrushTextures.SoftRound();
        // With useSourceTexSize set, no canvas size is given here; the cover is the source
        // texture, so its dimensions matter.
        var painter = painterObject.AddComponent(new RenderTexturePainter
        {
            useSourceTexSize = true,
            m_sourceTex = cover,
            paintType = RenderTexturePainter.PaintType.None,
            m_isEraser = true,
            isShowSource = true,
            useVectorGraphic = true,
            penTex = brush,
            brushScale = 0.7f,
            isAutoInit = true,
            m_SortingLayerName = "Ui",
            m_SortingOrder = 1,
        });
        var checker = painterObject.AddComponent<PaintCompleteChecker>();
        // The brush scale is read back from the painter rather than repeated, so changing 0.7
        // above reaches the checker too.
        checker.SetDataByTexture(cover, brush, painter.brushScale, 10);

        var bar = ui.Image(page, "ProgressTrack", "Kit/BarTrack", new Vector2(620, 64), Anchors.Bottom, new Vector2(0, 300));
        var fill = ui.Image(bar.GameObject, "ProBar", "Kit/BarFill", new Vector2(0, 48), Anchors.Left, new Vector2(10, 0));
        // A left-hand pivot makes the bar grow rightwards from its start as its width rises from
        // 0. The anchor is applied again after the pivot changes, keeping the inset at 10.
        fill.Rect.Pivot = new Vector2(0, 0.5f);
        fill.Rect.Anchor(Anchors.Left, new Vector2(10, 0));
        // The doubled horizontal scale means a width of 300 covers 600 units, which fills the
        // 620-wide track with 10 left at each end.
        fill.Transform.LocalScale = new Vector2(2f, 1f);
        fill.RaycastTarget = false;
        var label = ui.Label(page, "ProgressLabel", "Progress:0%", new Vector2(700, 90), 56, Color.White, Anchors.Bottom, new Vector2(0, 400));
        painterObject.AddComponent(new EarseController { proBar = fill.Rect, proTex = label });
        var earse = painterObject.GetComponent<EarseController>()!;
        ui.Button(page, "ResetBtn", "New card", new Vector2(380, 120), earse.OnClickReset, Anchors.Bottom, new Vector2(0, 150), "Kit/ButtonGreen", 48);
        return page;
    }

    /// <summary>
    /// Each entry holds the texture to paint with, the sprite for its button and the flag passed to
    /// PenSetting.isRawImg. Only the heart, which comes from the assets, sets the flag. Entry 0 is
    /// the pen the painter starts with.
    /// </summary>
    private static (Texture Texture, Sprite Sprite, bool Raw)[] Pens(World world)
    {
        var soft = BrushTextures.SoftRound();
        var round = BrushTextures.HardRound();
        var star = BrushTextures.Star();
        var heart = world.Assets.GetSprite("Kit/Heart");
        return
        [
            (soft, new Sprite(soft.Name, soft), false),
            (round, new Sprite(round.Name, round), false),
            (star, new Sprite(star.Name, star), false),
            (heart.Texture, heart, true),
        ];
    }

    /// <summary>
    /// Makes an icon button with a selected-state overlay. Only the frame takes touches; the
    /// overlay and icon have RaycastTarget off so that they don't intercept them.
    /// </summary>
    private static Toggle SwatchToggle(UiFactory ui, GameObject parent, string name, Sprite icon, Color color, Vector2 offset, float size)
    {
        var frame = ui.Image(parent, name, "ChangeIcons/BoxUnSelect", new Vector2(size, size), Anchors.Center, offset);
        var on = ui.Image(frame.GameObject, "On", "ChangeIcons/BoxSelect", new Vector2(size, size));
        on.RaycastTarget = false;
        var image = ui.Image(frame.GameObject, "Icon", null, new Vector2(size * 0.62f, size * 0.62f), Anchors.Center, default, color);
        // The icon is assigned as an object, not by name, because the drawn brushes' sprites are
        // created at run time.
        image.Sprite = icon;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var toggle = frame.GameObject.AddComponent(new Toggle { Graphic = on, TargetGraphic = image });
        // Sets the starting state without raising the change event, so building the row does not
        // act like a player's tap.
        toggle.SetIsOnWithoutNotify(false);
        return toggle;
    }

    /// <summary>
    /// Like SwatchToggle, but with a caption instead of an icon and no TargetGraphic.
    /// </summary>
    private static Toggle LabelledSwitch(UiFactory ui, GameObject parent, string name, string caption, Vector2 offset)
    {
        var frame = ui.Image(parent, name, "ChangeIcons/UnSelect", new Vector2(140, 140), Anchors.Center, offset);
        var on = ui.Image(frame.GameObject, "On", "ChangeIcons/Select", new Vector2(140, 140));
        on.RaycastTarget = false;
        ui.Label(frame.GameObject, "Text", caption, new Vector2(150, 60), 30, UiFactory.Ink, Anchors.Center).RaycastTarget = false;
        var toggle = frame.GameObject.AddComponent(new Toggle { Graphic = on });
        toggle.SetIsOnWithoutNotify(false);
        return toggle;
    }

    /// <summary>
    /// Builds a captioned slider whose component sits on the track, while y places the whole row
    /// above the bottom edge. The track carries the given name; the row gets the name plus "Row".
    /// </summary>
    private static PenSlider Slider(UiFactory ui, GameObject parent, string name, string caption, float min, float max, float value, float y)
    {
        var row = ui.Rect(parent, name + "Row", new Vector2(700, 80), Anchors.Bottom, new Vector2(-120, y));
        ui.Label(row, "Caption", caption, new Vector2(180, 70), 40, Color.White, Anchors.Left, new Vector2(90, 0), align: TextAlign.Left).RaycastTarget = false;
        var track = ui.Image(row, name, "Kit/BarTrack", new Vector2(480, 48), Anchors.Right, new Vector2(-240, 0));
        var fill = ui.Image(track.GameObject, "Fill", "Kit/BarFill", new Vector2(480, 48));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        var handle = ui.Image(track.GameObject, "Handle", "Kit/Circle", new Vector2(70, 70), Anchors.Center, default, Color.White);
        handle.RaycastTarget = false;
        var slider = track.GameObject.AddComponent(new PenSlider { MinValue = min, MaxValue = max, Fill = fill, Handle = handle.Rect });
        // The value is set last, once the range, fill and handle are in place, so it can be
        // applied to all of them.
        slider.Value = value;
        return slider;
    }
}
