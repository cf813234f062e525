using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Core.Effects;

/// <summary>Sound hooks of the left-right title animation: children 1 and 2 of the duel's sound list.</summary>
public sealed class TitleAnimation : Component
{
    public GameObject? Sounds;

    public void Up1_fun() => NamedSounds.PlayChild(Sounds, 1);

    public void Up2_fun() => NamedSounds.PlayChild(Sounds, 2);
}
