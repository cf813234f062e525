using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Painting;

/// <summary>
/// What the styling screen's controller offers the makeup painters: the makeup button chosen last (whose category
/// tick a painted stroke sets) and the guards that let each layer count its daily task once per screen.
/// A painter on any other screen finds no such controller, ticks nothing and counts nothing.
/// </summary>
public interface IMakeupPaintingScreen
{
    GameObject? MakeUpSaveSelect { get; }
    MakeupTaskGuards TaskGuards { get; }
}

/// <summary>The category tick of a makeup item button: shown once its layer has been painted.</summary>
public interface IMakeupCategoryTick
{
    bool IsTickShown { get; }
    void ShowTick();
    void HideTick();
}

/// <summary>Per-screen guards of the makeup task counts; all 0 when the screen opens.</summary>
public sealed class MakeupTaskGuards
{
    public int l1, l_t;
    public int bl1, bl_t;
    public int EyeB1, EyeB1_t;
}
