namespace RunwayRivals.Game.Tests.Architecture;

/// <summary>Which folder of the game uses which: a folder is a namespace below RunwayRivals.Game, to a depth.</summary>
public static class FolderGraph
{
    public const string Root = "RunwayRivals.Game";

    public static string? FolderOf(Type type, int depth)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        var ns = type.Namespace;
        if (ns == null || !(ns == Root || ns.StartsWith(Root + ".", StringComparison.Ordinal))) return null;
        var parts = ns.Length == Root.Length ? [] : ns[(Root.Length + 1)..].Split('.');
        return parts.Length == 0 ? "" : string.Join('.', parts.Take(depth));
    }

    /// <summary>Every (from, to, because) edge between two different folders.</summary>
    public static IEnumerable<(string From, string To, string Because)> Edges(int depth)
    {
        foreach (var type in typeof(GameSetup).Assembly.GetTypes())
        {
            var from = FolderOf(type, depth);
            if (from == null) continue;
            foreach (var used in TypeReferences.Of(type))
            {
                var to = FolderOf(used, depth);
                if (to != null && to != from) yield return (from, to, $"{type.FullName} uses {used.FullName}");
            }
        }
    }
}
