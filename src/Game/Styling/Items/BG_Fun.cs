using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>A background button: each tap shows the next of the theme's backgrounds, round and round.</summary>
public sealed class BG_Fun : Component
{
    public List<Sprite> Theme_BG = [];
    /// <summary>The background shown by the next tap.</summary>
    public int ThemeBG_No;
    /// <summary>The screen's background sprite object.</summary>
    public GameObject? BG;
    public GamePlay_Script? Screen;
    /// <summary>Marks of the chooser's thumbnails, one per background; the mark of the background showing is on.</summary>
    public List<GameObject> Marks = [];

    public void BG_Btn()
    {
        Screen?.PlaySound(5);
        if (ThemeBG_No < Theme_BG.Count)
        {
            var sprite = Theme_BG[ThemeBG_No];
            Show(BG, sprite, fitToView: true);
            for (var i = 0; i < Marks.Count; i++) Marks[i].SetActive(i == ThemeBG_No);
            // The price preview's mask shows the figure against the same backdrop.
            Show(Screen?.ObjectMasking?.Child(0), sprite, fitToView: false);
            ThemeBG_No++;
            if (ThemeBG_No == Theme_BG.Count) ThemeBG_No = 0;
        }
    }

    private static void Show(GameObject? go, Sprite sprite, bool fitToView)
    {
        if (go == null) return;
        var renderer = go.GetComponent<SpriteRenderer>();
        if (renderer != null)
        {
            renderer.Sprite = sprite;
            if (fitToView) GamePlaySceneBuilder.FitToView(go, sprite, go.World.Camera);
        }
        var image = go.GetComponent<Image>();
        if (image != null) image.Sprite = sprite;
    }
}
