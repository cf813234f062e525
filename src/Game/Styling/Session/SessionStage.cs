/*
 * Stage values steer input: SessionKeyboard lists items only in Makeup and Dressup, and Escape
 * does nothing in HandOver or TimesUp.
 */
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Styling.Items;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>Where the player is in the session.</summary>
public enum SessionStage
{
    Opening,
    Makeup,
    Changing,
    Dressup,
    HandOver,
    TimesUp,
}
