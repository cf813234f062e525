using RunwayRivals.Game.Match3;

namespace RunwayRivals.Game.Core.Saving;

/// <summary>
/// Every key of the saved progress, with its type and the range its readers accept. This is the saved format:
/// the names never change. Nothing else in the game spells a key.
/// </summary>
public static class SaveKeys
{
    // Currencies, counters and records.
    public static readonly IntKey CashTotal = IntKey.Total("CashTotal");
    public static readonly IntKey GemsTotal = IntKey.Total("GemsTotal");
    public static readonly IntKey Trophies = IntKey.Total("Trophies");
    public static readonly IntKey TotalGames = IntKey.Total("TotalGames");
    /// <summary>Battles finished, compared with each theme's lock threshold.</summary>
    public static readonly IntKey Levels = IntKey.Total("levels");
    public static readonly IntKey CharHighScore = IntKey.Total("CharHighScore");
    /// <summary>1 after the first battle.</summary>
    public static readonly IntKey No = IntKey.Raw("No");
    /// <summary>Sticker game levels passed, never above 50.</summary>
    public static readonly IntKey StickerLevel = new("level", 0, 50);
    /// <summary>Sticker game coins, apart from cash.</summary>
    public static readonly IntKey StickerMoney = IntKey.Total("money");
    /// <summary>The match-three map's furthest open level (0 before the first visit reads as level 1).</summary>
    public static readonly IntKey MatchLevel = IntKey.Total("MatchLevel");
    /// <summary>Best stars of a match-three level, 0 (not passed) to 3.</summary>
    public static IntKey MatchStars(int level) => new("MatchStars_" + level, 0, 3);
    /// <summary>Hub openings.</summary>
    public static readonly IntKey HubVisits = IntKey.Total("mini");

    // Settings and first-run markers.
    public static readonly IntKey StartVal = IntKey.Raw("StartVal");
    /// <summary>0 until the first hub opening wrote the profile and the starting currencies.</summary>
    public static readonly IntKey ProfileWritten = IntKey.Raw("Name");
    public static readonly TextKey SoundState = new("SoundState");
    public static readonly TextKey MusicState = new("MusicState");
    public static readonly TextKey VibrationState = new("VibrationState");
    public static readonly IntKey SoundCount = IntKey.Raw("Sound");
    public static readonly IntKey MusicCount = IntKey.Raw("Music");
    public static readonly IntKey VibrationCount = IntKey.Raw("Vibartion");
    public static readonly IntKey SoundPressed = IntKey.Raw("CheckOnce");
    public static readonly IntKey VibrationPressed = IntKey.Raw("CheckOnce1");
    public static readonly IntKey MusicPressed = IntKey.Raw("CheckOnce3");
    /// <summary>The volume sliders, in percent; absent means full volume.</summary>
    public static readonly IntKey MusicVolume = new("VolumeMusic", 0, 100);
    public static readonly IntKey SoundVolume = new("VolumeSound", 0, 100);
    public static readonly IntKey Rate = IntKey.Raw("Rate");
    public static readonly IntKey DuelOpened = IntKey.Raw("RIGHT");
    public static readonly IntKey VotingOpened = IntKey.Raw("VOTE");

    // Profile and opponent presentation.
    public static readonly TextKey InputName = new("InputName");
    public static readonly TextKey UserIcon = new("UserIcon");
    public static readonly TextKey RandomCharIcon = new("RandomCharIcon");
    public static readonly IntKey RandomIcon = IntKey.Raw("RandomIcon");

    // Session hand-over.
    public static readonly TextKey SelectedItem = new("selectedItem");
    public static readonly IntKey LevelNo = IntKey.Raw("LevelNo");
    public static readonly IntKey CardRandom = IntKey.Raw("CardRandom");
    public static readonly IntKey MiniGameNo = new("MiniGameNo", 0, 2);
    public static readonly IntKey FreeSeconds = IntKey.Raw("FreeSeconds");

    // First-time hints, keys of our own: 1 once the hint has shown.
    public static readonly IntKey HintRubMakeup = new("Hint_RubMakeup", 0, 1);
    public static readonly IntKey HintCategoryTick = new("Hint_CategoryTick", 0, 1);
    public static readonly IntKey HintSubmitRule = new("Hint_SubmitRule", 0, 1);
    public static readonly IntKey HintThemeBoard = new("Hint_ThemeBoard", 0, 1);
    public static readonly IntKey HintRoadMapClaim = new("Hint_RoadMapClaim", 0, 1);

    // Ads and offers.
    public static readonly IntKey AdC = IntKey.Total("AdC");
    public static readonly IntKey AdsCounter = IntKey.Total("AdsCounter");
    public static readonly IntKey RemoveAds = IntKey.Raw("REMOVE_ADS");
    public static readonly IntKey HidePanel = IntKey.Raw("HidePanel");
    public static readonly IntKey DealNo = IntKey.Total("DealNo");

    // Item unlocks, named after the item objects.
    /// <summary>1 once the item was unlocked by a rewarded ad.</summary>
    public static IntKey AdUnlocked(string itemName) => IntKey.Raw(itemName);
    /// <summary>1 once the item was bought with cash or gems.</summary>
    public static IntKey Bought(string itemName) => IntKey.Raw(itemName + "_buy");
    /// <summary>1 once the panel's automatic scroll hint has played.</summary>
    public static IntKey ScrollHint(string panelName) => IntKey.Raw(panelName + "_scroll");

    // Road map and events.
    /// <summary>Prize box 1 to 15, claimed.</summary>
    public static IntKey Box(int number) => IntKey.Raw("Box" + number);
    public static readonly IntKey ChristmasScreen = IntKey.Raw("ChristmasScreen");
    public static readonly IntKey FairyScreen = IntKey.Raw("FairyScreen");
    public static readonly IntKey WeddingScreen = IntKey.Raw("WeddingScreen");
    /// <summary>An event's unlock key, which is its card's name.</summary>
    public static IntKey EventUnlocked(string cardName) => IntKey.Raw(cardName);

    // The opponent's last picks.
    public static readonly IntKey RandomDress = IntKey.Raw("RandomDress");
    public static readonly IntKey RandomTop = IntKey.Raw("RandomTop");
    public static readonly IntKey RandomBottom = IntKey.Raw("RandomBottom");
    public static readonly IntKey RandomHair = IntKey.Raw("RandomHair");
    public static readonly IntKey RandomShoes = IntKey.Raw("RandomShoes");
    public static readonly IntKey CrownNo = IntKey.Raw("CrownNo");
    public static readonly IntKey WingsObj = IntKey.Raw("WingsObj");
    public static readonly IntKey StickFairyObj = IntKey.Raw("StickFairyObj");
    public static readonly IntKey GlassesObj = IntKey.Raw("GlassesObj");
    public static readonly IntKey BraceletObj = IntKey.Raw("BraceletObj");

    // The voting look's last picks and records.
    public static readonly IntKey VoteFullDress = IntKey.Raw("VoteFullDress");
    public static readonly IntKey VoteTop = IntKey.Raw("VoteTop");
    public static readonly IntKey VoteBottom = IntKey.Raw("VoteBottom");
    public static readonly IntKey VoteHair = IntKey.Raw("VoteHair");
    public static readonly IntKey VoteShoes = IntKey.Raw("VoteShoes");
    public static readonly IntKey VoteNecklace = IntKey.Raw("VoteNecklace");
    public static readonly IntKey VoteEarring = IntKey.Raw("VoteEarring");
    public static readonly IntKey VoteBag = IntKey.Raw("VoteBag");
    public static readonly IntKey VoteGlasses = IntKey.Raw("VoteGlasses");
    public static readonly IntKey VoteBracelet = IntKey.Raw("VoteBracelet");
    public static readonly IntKey RegionVoteNo = IntKey.Raw("RegionVoteNo");
    public static readonly IntKey VoteCount = new("VoteCount", 0, 8);
    public static readonly TextKey VoteClick = new("VoteClick");
    public static readonly IntKey GemVote = IntKey.Total("GemVote");
    /// <summary>"1" once that like was given.</summary>
    public static TextKey Tick(int like) => new("Tick_" + like);
    /// <summary>A tick-panel entry's state, "1" or "0", under the entry's name.</summary>
    public static TextKey TickEntry(string entryName) => new(entryName);
    /// <summary>1 once the tick-panel entry's cash bonus was paid.</summary>
    public static IntKey TickEntryPaid(string entryName) => IntKey.Raw(entryName + "_Avail");

    /// <summary>The duel's last left (1) and right (2) pick of a category, for example "Dress" and 1: "Dress1LR".</summary>
    public static IntKey DuelPick(string category, int side) =>
        IntKey.Raw(category == "Hair" ? $"Hair{side}LF" : $"{category}{side}LR");

    // Daily tasks and the spin reward.
    /// <summary>The day of the seven-day task cycle; 0 before the cycle first started.</summary>
    public static readonly IntKey Day = new("Day", 0, 7);
    public static readonly TextKey SavedDate1 = new("SavedDate1");
    public static readonly TextKey SavedDate = new("SavedDate");
    public static readonly IntKey ButtonCon = IntKey.Raw("ButtonCon");
    public static readonly IntKey Check = IntKey.Raw("Check");
    public static readonly IntKey TimerStarted = IntKey.Raw("key");
    /// <summary>1 once the reward of that day's task slot was claimed ("Day3_Task2").</summary>
    public static IntKey TaskClaimed(int day, int slot) => IntKey.Raw($"Day{day}_Task{slot}");
    /// <summary>A sticker reward entry, claimed.</summary>
    public static IntKey StickerRewardClaimed(string entryName) => IntKey.Raw(entryName);

    // Daily task counters (the table of tasks is DailyTasks).
    public static readonly IntKey UseBlushon = IntKey.Total("UseBlushon");
    public static readonly IntKey Gems100 = IntKey.Total("Gems100");
    public static readonly IntKey Use4Bag = IntKey.Total("Use4Bag");
    public static readonly IntKey Win1Game = IntKey.Total("Win1Game");
    public static readonly IntKey UseLipstick = IntKey.Total("UseLipstick");
    public static readonly IntKey Comp3Game = IntKey.Total("Comp3Game");
    public static readonly IntKey Cash1500 = IntKey.Total("Cash1500");
    public static readonly IntKey Win2Games = IntKey.Total("Win2Games");
    public static readonly IntKey Use2EyeBrows = IntKey.Total("Use2EyeBrows");
    public static readonly IntKey UseEarrings = IntKey.Total("UseEarrings");
    public static readonly IntKey Gem50 = IntKey.Total("Gem50");
    public static readonly IntKey Cash3000 = IntKey.Total("Cash3000");
    public static readonly IntKey Win5Game = IntKey.Total("Win5Game");
    public static readonly IntKey UseNecklace = IntKey.Total("UseNecklace");
    public static readonly IntKey Comp6Game = IntKey.Total("Comp6Game");
    public static readonly IntKey Win3Game = IntKey.Total("Win3Game");
    public static readonly IntKey Gem150 = IntKey.Total("Gem150");
    public static readonly IntKey Win4GamesR = IntKey.Total("Win4GamesR");
    public static readonly IntKey Cash4000 = IntKey.Total("4000Cash");
    public static readonly IntKey Win7Games = IntKey.Total("Win7Games");
    public static readonly IntKey Comp10Game = IntKey.Total("Comp10Game");
}
