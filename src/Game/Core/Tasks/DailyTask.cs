using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Core.Tasks;

/// <summary>
/// One task card of the seven-day cycle: slot 1 to 3 of its day, the saved counter, the target its card asks
/// for, the cap the counter never passes, and what raises it.
/// </summary>
public sealed record DailyTask(int Day, int Slot, IntKey Counter, int Target, int Cap, TaskRaise Raise);
