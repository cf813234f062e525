using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Match3.Screen;

/// <summary>
/// The level map's nodes, one per level: the node image (open, current or locked), child 0 the number, child 1
/// the three stars, child 2 the lock.
/// </summary>
public sealed class LevelMapView : Component
{
    public List<GameObject> Nodes = [];
    public ScrollView? Scroll;
    public Label? StarsTotal;
    /// <summary>The caption of the map's big button, which plays the furthest open level.</summary>
    public Label? PlayNextText;

    public void Refresh(MatchProgress progress)
    {
        var current = progress.Unlocked;
        for (var i = 0; i < Nodes.Count; i++)
        {
            var level = i + 1;
            var node = Nodes[i];
            var open = level <= current;
            var state = level == current && progress.Stars(level) == 0 ? "Current" : open ? "Open" : "Locked";
            if (node.GetComponent<Image>() is { } image) image.Sprite = World.Assets.GetSprite("Match3/Node" + state);
            if (node.GetComponent<Button>() is { } button) button.Interactable = open;
            node.Child(0)?.SetActive(open);
            node.Child(2)?.SetActive(!open);
            var stars = node.Child(1);
            stars?.SetActive(open);
            for (var s = 0; s < 3; s++)
                if (stars?.Child(s)?.GetComponent<Image>() is { } star)
                    star.Sprite = World.Assets.GetSprite(s < progress.Stars(level) ? "GameUi/Star" : "GameUi/StarEmpty");
            World.Tweens.Kill(node);
            node.Transform.LocalScale = System.Numerics.Vector2.One;
            if (state == "Current") node.Transform.Scale(1.08f, 0.6f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        }
        if (StarsTotal != null) StarsTotal.Text = $"{progress.TotalStars} / {LevelTable.Count * 3}";
        if (PlayNextText != null) PlayNextText.Text = $"Level {current}";
    }

    /// <summary>Brings the player's furthest level into view.</summary>
    public void ScrollToCurrent(MatchProgress progress)
    {
        var node = progress.Unlocked - 1;
        if (Scroll != null && node < Nodes.Count && Nodes[node].GetComponent<RectTransform>() is { } rect) Scroll.ScrollTo(rect);
    }
}
