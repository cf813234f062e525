namespace RunwayRivals.Game.Tests.Hub.Themes;

/// <summary>
/// Tests that open a hub run one after another: the hub's components reach their controller through the
/// class-wide <c>SelectionScene.instance</c>, which two hubs open side by side would share.
/// </summary>
[CollectionDefinition(Name)]
public sealed class HubCollection
{
    public const string Name = "One hub at a time";
}
