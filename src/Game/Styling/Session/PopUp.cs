using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>
/// The styling screen's pop-ups (children of this object): 0 leave the session, 1 not enough items, 2 go to makeup,
/// 3 submit the look, 4 time is up. Also holds the category ticks the submit check counts.
/// </summary>
public sealed partial class PopUp : Component
{
    public GameObject? PopUps;
    public GameObject? Pu_Dim;
    public GameObject? DarkScreen;
    public GameObject? BtnBG;

    /// <summary>The screen the pop-ups belong to.</summary>
    public GamePlay_Script? Screen;

    /// <summary>Category ticks that count for a dress outfit; element 1 is the dress tick.</summary>
    public List<Image> CheckAllTicksD = new();

    /// <summary>Category ticks that count for a top-and-bottom outfit; elements 1 and 2 are the top and bottom ticks.</summary>
    public List<Image> CheckAllTicksTB = new();

    /// <summary>The category panel each counted tick belongs to, for telling the player what is still missing.</summary>
    public Dictionary<Image, string> TickCategories = new();

    /// <summary>Pop-up n of the set.</summary>
    public GameObject? Panel(int n) => (PopUps ?? GameObject).Child(n);
}
