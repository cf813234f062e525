/*
 * Joins each daily task with the text and reward printed on its card. Faces holds the printed side
 * and All pairs it by position with DailyTasks.All; the panel builder then fetches cards by day
 * and slot through Of.
 */
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Tasks;

namespace RunwayRivals.Game.Economy.Tasks;

/// <summary>
/// The 21 cards, one per task of <see cref="DailyTasks"/>: a day pays about what one or two won battles pay
/// (a win pays 400 to 499 cash and 15 to 29 gems).
/// </summary>
public static class TaskCards
{
    /// <summary>
    /// Row i belongs to task i of DailyTasks.All, so the two lists must change together; a missing
    /// row makes the type's initialisation fail. The numbers in the texts are typed by hand and do
    /// not follow a task's target.
    /// </summary>
    private static readonly (string Text, Currency Reward, int Amount)[] Faces =
    [
        ("Paint blush in 2 styling sessions", Currency.Cash, 300),
        ("Win 100 gems in battles", Currency.Gems, 20),
        ("Wear a bag in 4 styling sessions", Currency.Cash, 400),
        ("Win 1 battle", Currency.Cash, 300),
        ("Paint lipstick in 2 styling sessions", Currency.Gems, 15),
        ("Finish 3 battles", Currency.Cash, 500),
        ("Win 1,500 cash in battles", Currency.Gems, 30),
        ("Win 2 battles", Currency.Cash, 500),
        ("Paint eyebrows in 2 styling sessions", Currency.Cash, 300),
        ("Wear earrings in 2 styling sessions", Currency.Cash, 300),
        ("Win 50 gems in battles", Currency.Cash, 400),
        ("Win 3,000 cash in battles", Currency.Gems, 30),
        ("Win 5 battles", Currency.Gems, 40),
        ("Wear a necklace in 3 styling sessions", Currency.Cash, 400),
        ("Finish 6 battles", Currency.Cash, 600),
        ("Win 3 battles", Currency.Cash, 500),
        ("Win 150 gems in battles", Currency.Cash, 500),
        ("Win 4 battles", Currency.Gems, 35),
        ("Win 4,000 cash in battles", Currency.Gems, 40),
        ("Win 7 battles", Currency.Cash, 800),
        ("Finish 10 battles", Currency.Gems, 50),
    ];

    /// <summary>
    /// Must stay below Faces: static initialisers run in text order, and Faces would still be null
    /// if this came first.
    /// </summary>
    public static readonly IReadOnlyList<TaskCard> All =
        DailyTasks.All.Select((task, i) => new TaskCard(task, Faces[i].Text, Faces[i].Reward, Faces[i].Amount)).ToArray();

    /// <summary>
    /// Throws InvalidOperationException when no task has this day and slot.
    /// </summary>
    public static TaskCard Of(int day, int slot) => All.First(c => c.Task.Day == day && c.Task.Slot == slot);
}
