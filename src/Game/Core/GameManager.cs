namespace RunwayRivals.Game.Core;

/// <summary>
/// Session state handed from screen to screen. Lives for the whole process and is never saved.
/// Text fields start as null ("none"), which is not the same as empty text.
/// </summary>
public sealed class GameManager
{
    // One per thread: the game runs on one main thread, and tests running side by side each get their own.
    [ThreadStatic] private static GameManager? _instance;

    public static GameManager Instance => _instance ??= new GameManager();

    /// <summary>Starts a fresh session state, as after a process restart (tests and Retry use it).</summary>
    internal static void ResetForNewProcess() => _instance = new GameManager();

    public string? RandomChar_Name;
    public string? Ad_Cash;
    public string? ThemeName;
    public string? Select;
    public string? Dress_Save;
    public string? Top_Save;
    public string? Bottom_Save;
    public int val;
    public string? MU_Save;
    public int CharScore;
    public int RandomCharScore;
    // Read and written by the duel and the voting mode, which are still to come.
    public int LR_CharScore;
    public int LR_RandomCharScore;
    public string? SceneChangeTo;
    public string? FullDressVote;
    public string? ShoesVote;
    public string? HairVote;
    public string? TopVote;
    public string? NecklaceVote;
    public string? EarringVote;
    public string? BagVote;
    public string? GlassesVote;
    public string? BraceletVote;
    public string? LipstickVote;
    public string? LenseVote;
    public string? EyeLashVote;
    public string? EyeShadeVote;
    public string? BlushVote;
    public string? EyeBrowVote;
    public string? BottomVote;
    public string? VoteDressup_Check;
    public string? VoteRegionName;
    public string? Theme_CardName;
    public int BannerCount;

    /// <summary>Counts a transition shown by an in-screen loading overlay: 4 wraps to 0, then one is added.</summary>
    public void CountOverlayTransition()
    {
        if (BannerCount == 4) BannerCount = 0;
        BannerCount++;
    }
}
