namespace RunwayRivals.Game.Hub.Profile;

public static class SpriteNames
{
    /// <summary>The last part of a sprite's path: "AvatarFold/Avatar_3" is "Avatar_3".</summary>
    public static string Of(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }
}
