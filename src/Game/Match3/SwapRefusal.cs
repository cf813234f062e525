namespace RunwayRivals.Game.Match3;

/// <summary>Why a swap was not played.</summary>
public enum SwapRefusal { None, NotNeighbours, OutsideBoard, NoLine }
