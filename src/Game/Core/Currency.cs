/*
 * Names the stored totals that CurrencyBar.KeyOf maps to saved keys.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Core;

public enum Currency { Cash, Gems, Trophies }
