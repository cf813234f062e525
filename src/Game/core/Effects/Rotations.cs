using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Core.Effects;

/// <summary>Tilts its object by 5 degrees when it starts.</summary>
public sealed class Rotation : Component
{
    protected override void Start() => Transform.LocalRotation += 5f;
}

/// <summary>Turns its object back by <see cref="rotationvalue"/> degrees when it starts.</summary>
public sealed class Rotstion : Component
{
    public float rotationvalue;

    protected override void Start() => Transform.LocalRotation -= rotationvalue;
}

/// <summary>Sound hooks of the left-right title animation: children 1 and 2 of the duel's sound list.</summary>
public sealed class TitleAnimation : Component
{
    public GameObject? Sounds;

    public void Up1_fun() => NamedSounds.PlayChild(Sounds, 1);

    public void Up2_fun() => NamedSounds.PlayChild(Sounds, 2);
}

/// <summary>Marks an object as having the button scale effect (it carries no behaviour of its own).</summary>
public sealed class ButtonScaleEffect : Component;
