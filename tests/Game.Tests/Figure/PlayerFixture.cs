using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Tests.Styling;

namespace RunwayRivals.Game.Tests.Figure;

/// <summary>A world holding the player's figure in the bare look, with its rig and a fresh session state.</summary>
public sealed class PlayerFixture
{
    public PlayerFixture()
    {
        PlayerFigure? figure = null;
        Test = TestWorld.WithScene(s => figure = FigureBuilder.BuildPlayer(s.CreateRoot("Stage"), s.World), assets: Art);
        Figure = figure!;
        Rig = new CharacterRig(Figure, DecorCatalogues.Dressup(Art), DecorCatalogues.Makeup(Art), Art, Session);
        Test.Step();
    }

    public NamedArt Art { get; } = new();
    public GameManager Session { get; } = new();
    public TestWorld Test { get; }
    public PlayerFigure Figure { get; }
    public CharacterRig Rig { get; }

    public GameObject Slot(int i) => Figure.Char.Child(i)!;

    public string? SpriteName(int slot) => Slot(slot).GetComponent<SpriteRenderer>()!.Sprite?.Name;

    /// <summary>Visibility of slots 0 to 4 as a string of 1s and 0s.</summary>
    public string Clothes() => string.Concat(Enumerable.Range(0, 5).Select(i => Rig.IsVisible(i) ? '1' : '0'));
}
