using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Styling.Rig;

public enum FigureKind { Player, Opponent, Compact }
