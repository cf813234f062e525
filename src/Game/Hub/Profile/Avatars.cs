namespace RunwayRivals.Game.Hub.Profile;

/// <summary>The avatar pictures "AvatarFold/Avatar_1" to "Avatar_33".</summary>
public static class Avatars
{
    public const int Count = 33;

    public static string Path(int number) => $"AvatarFold/Avatar_{number}";
}
