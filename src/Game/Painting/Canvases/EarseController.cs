using System.Globalization;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Painting.Checkers;
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Game.Painting.Canvases;

/// <summary>
/// A rub-to-reveal card: the painter erases its cover picture where the finger goes, and the checker reports how
/// much has been uncovered on a bar and a label.
/// </summary>
public sealed class EarseController : Component
{
    /// <summary>Width of the progress bar when everything is uncovered.</summary>
    public const float FullBarWidth = 300f;

    public RectTransform? proBar;
    public Label? proTex;

    private RenderTexturePainter? _painter;
    private PaintCompleteChecker? _completeChecker;
    private bool _down;

    public float Progress => _completeChecker?.Progress ?? 0f;

    protected override void Start()
    {
        _painter = GetComponent<RenderTexturePainter>();
        _completeChecker = GetComponent<PaintCompleteChecker>();
        if (_painter == null || _completeChecker == null) Engine.Core.Log.Warning($"{Name}: a reveal card needs a painter and a checker on the same object");
    }

    protected override void Update()
    {
        if (_painter == null || _completeChecker == null) return;
        var input = World.Input;
        if (input.PointerHeld)
        {
            _down = true;
            _painter.Drawing(input.PointerScreen, World.Camera, true);
            _completeChecker.Drawing(input.PointerScreen, World.Camera);
            ShowProgress(_completeChecker.Progress);
        }
        else if (_down)
        {
            _down = false;
            _painter.EndDraw();
            _completeChecker.EndDraw();
        }
    }

    public void OnClickReset()
    {
        if (_painter == null || _completeChecker == null) return;
        _painter.isErase = false;
        _painter.ShowScribbleComplete();
        _completeChecker.Reset();
        _painter.isErase = true;
        ShowProgress(0f);
    }

    private void ShowProgress(float progress)
    {
        if (proBar != null) proBar.Width = progress * FullBarWidth;
        if (proTex != null) proTex.Text = ProgressText(progress);
    }

    /// <summary>"Progress:" and the share in whole percent, rounded down so 100% means every point is rubbed.</summary>
    public static string ProgressText(float progress) =>
        "Progress:" + ((int)MathF.Floor(Math.Clamp(progress, 0f, 1f) * 100f + 1e-4f)).ToString(CultureInfo.InvariantCulture) + "%";
}
