/*
 * Ties the rewards screen's sound numbers to their clips. WinLoseSceneBuilder walks Table and adds
 * one sound per row, so a row's position becomes the child index that Play and Stop look up. The
 * constants and the rows must therefore change together: a row inserted in the middle shifts each
 * later sound by one.
 */
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.WinLose;

/// <summary>The rewards screen's sound list, by child index of its sounds object.</summary>
public static class WinLoseSounds
{
    /// <summary>
    /// Zero-based row in Table, as are the constants below: Counting is 4, the fifth row, which
    /// holds "Sfx/Tick".
    /// </summary>
    public const int ResultWon = 0;
    public const int ResultLost = 1;
    public const int BarPopWon = 2;
    public const int BarPopLost = 3;
    public const int Counting = 4;
    public const int AdPanelArrives = 5;
    public const int BarArrives = 6;
    public const int CollectArrives = 7;
    public const int BarRunning = 8;
    public const int Celebration = 9;
    public const int AdPanelLeaves = 10;
    public const int CashFlies = 11;
    public const int GemsFly = 12;
    public const int Collect = 13;
    public const int ButtonsArrive = 14;
    public const int Press = 15;
    public const int CardArrives = 16;
    public const int ExtraTimeHint = 17;

    /// <summary>Every clip in child order; the builder lays them out and tests read the table.</summary>
    public static readonly IReadOnlyList<(string Name, string Clip, bool Loop, float Volume)> Table =
    [
        ("ResultWon", "Sfx/WinFanfare", false, 1f),
        ("ResultLost", "Sfx/LoseFanfare", false, 1f),
        ("BarPopWon", "Sfx/Pop", false, 1f),
        ("BarPopLost", "Sfx/Pop", false, 0.7f),
        ("Counting", "Sfx/Tick", true, 0.8f),
        ("AdPanelArrives", "Sfx/Whoosh", false, 1f),
        ("BarArrives", "Sfx/Slide", false, 1f),
        ("CollectArrives", "Sfx/Pop", false, 1f),
        ("BarRunning", "Sfx/RouletteRattle", true, 0.5f),
        ("Celebration", "Sfx/Sparkle", false, 1f),
        ("AdPanelLeaves", "Sfx/Swoosh", false, 1f),
        ("CashFlies", "Sfx/Coin", false, 1f),
        ("GemsFly", "Sfx/Gem", false, 1f),
        ("Collect", "Sfx/Click", false, 1f),
        ("ButtonsArrive", "Sfx/Whoosh", false, 1f),
        ("Press", "Sfx/Click", false, 1f),
        ("CardArrives", "Sfx/Swoosh", false, 1f),
        ("ExtraTimeHint", "Sfx/Sparkle", false, 0.8f),
    ];

    /// <summary>
    /// Gives null when the sounds object, the child or its audio source is missing, which turns
    /// Play and Stop into no-ops.
    /// </summary>
    public static AudioSource? Source(GameObject? sounds, int index) => sounds?.Child(index)?.GetComponent<AudioSource>();

    public static void Play(GameObject? sounds, int index) => Source(sounds, index)?.Play();

    /// <summary>
    /// Matters for Counting and BarRunning, whose rows loop and so do not end by themselves.
    /// </summary>
    public static void Stop(GameObject? sounds, int index) => Source(sounds, index)?.Stop();
}
