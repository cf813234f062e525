using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Painting.Scribble;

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
