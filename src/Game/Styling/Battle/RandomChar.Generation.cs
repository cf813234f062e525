/*
 * Dresses the opponent by running an OpponentGenerator and replaying the steps it records on the
 * figure. Char2Dressup_fun takes a fresh generator and draws a whole look, while the
 * single-category methods go through Draw, which keeps using the latest generator so that its
 * steps pile up in one look. Both routes store the result in Look and end in ApplyLook, which
 * needs the figure and both catalogues.
 */
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Rig;

namespace RunwayRivals.Game.Styling.Battle;

// The opponent's look: theme outfit, accessories copied from the player, and the common part.
public sealed partial class RandomChar
{
    /// <summary>
    /// Kept between draws so that single draws extend the same look; null until the first draw
    /// creates it.
    /// </summary>
    private OpponentGenerator? _generator;

    /// <summary>Draws the opponent's whole look for the session's theme and dresses its figure.</summary>
    public void Char2Dressup_fun()
    {
        var generator = NewGenerator();
        var row = generator.Row;
        RangeStart_Dress = row.DressStart;
        TotalDress = row.DressTotal;
        // A theme without its own shirt or bottom count leaves the earlier total in place.
        // RandomShirt and RandomBottom read these totals, while RandomHair and RandomShoes take
        // their ranges from the generator's row.
        if (row.Shirts is { } shirts) TotalShirts = shirts;
        if (row.Bottoms is { } bottoms) TotalBottoms = bottoms;
        RangeStart_Hair = row.HairStart;
        TotalHairs = row.HairTotal;
        RangeStart_Shoes = row.ShoesStart;
        TotalShoes = row.ShoesTotal;

        generator.Outfit();
        generator.CommonPart();
        Look = generator.Look;
        ApplyLook();
        AvatarSkinTones.DressOpponent(CharRandom, World.Assets, AvatarSkinTones.Of(World.Store.Get(SaveKeys.RandomCharIcon)));
    }

    // Each category draw on its own, as the scene's buttons or a test may call it.
    public void RandomDress() => Draw(g => g.Dress(RangeStart_Dress, TotalDress));
    public void RandomShirt() => Draw(g => g.Top(TotalShirts));
    public void RandomBottom() => Draw(g => g.Bottom(TotalBottoms));
    public void RandomHair() => Draw(g => g.Hair());
    public void RandomShoes() => Draw(g => g.Shoes());
    public void ShoesFun() => Draw(g => g.Shoes());
    public void EarringNecklace() => Draw(g => g.EarringNecklace());
    public void BagFun() => Draw(g => g.Bag());
    public void BlushEyeShade() => Draw(g => g.BlushEyeShade());
    public void Crowns_fun() => Draw(g => g.Crown());
    public void Wings_fun() => Draw(g => g.Wings());
    public void StickFairy_fun() => Draw(g => g.Wand());
    public void Glasses_fun() => Draw(g => g.Glasses());
    public void Bracelet_fun() => Draw(g => g.Bracelet());

    private OpponentGenerator NewGenerator()
    {
        var session = GameManager.Instance;
        // The player's wear, the makeup flag and the theme are read once here, so a reused
        // generator does not notice later changes to them.
        _generator = new OpponentGenerator(World.Random, World.Store, PlayerWear.Of(PlayerItems), !string.IsNullOrEmpty(session.MU_Save))
            .ForTheme(session.ThemeName);
        return _generator;
    }

    private void Draw(Action<OpponentGenerator> draw)
    {
        var generator = _generator ?? NewGenerator();
        // Counting first lets only the new steps be replayed: with 10 steps recorded, a dress draw
        // adds two hides and a show, and ApplyLook(10) applies just those three.
        var before = generator.Look.Steps.Count;
        draw(generator);
        Look = generator.Look;
        ApplyLook(before);
    }

    private void ApplyLook(int fromStep = 0)
    {
        // Returning here leaves the figure as it was, but Look still holds the drawn steps.
        if (Look == null || CharRandom == null || Screen?.DressupData == null || Screen.MakeupData == null) return;
        var rig = OpponentRig();
        if (rig == null) return;
        // ApplyTo replays a look from its first step, so the wanted tail is copied, in order, into
        // a temporary one.
        var tail = new OpponentLook();
        foreach (var s in Look.Steps.Skip(fromStep))
        {
            if (s.Show) tail.Show(s.Slot, s.Catalogue, s.List, s.Position);
            else tail.Hide(s.Slot);
        }
        tail.ApplyTo(rig, Screen.DressupData, Screen.MakeupData);
    }

    private OpponentRig? OpponentRig() => OpponentFigure == null ? null : new OpponentRig(OpponentFigure);
}
