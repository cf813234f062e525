using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Hub.Themes;

/// <summary>Remembers which theme card the player touched last, for the hub's card handlers.</summary>
public sealed class GetName_Script : Component, IPointerDownHandler
{
    // One per thread, like the session state: tests run side by side.
    [ThreadStatic] public static GameObject? clickedCardName;

    public void OnPointerDown(PointerEvent e) => clickedCardName = GameObject;

    /// <summary>Bound before the hub's handler on the card's button, so a click without a touch records too.</summary>
    public void CardTouched() => clickedCardName = GameObject;
}
