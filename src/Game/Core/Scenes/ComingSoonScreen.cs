using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Core.Scenes;

/// <summary>Controller of the coming-soon screens: the only way out is home.</summary>
public sealed class ComingSoonScreen : Component
{
    public void Home_Btn()
    {
        NamedSounds.Play(World, "BtnClick");
        SceneRoutes.GoVia(World, "SelectionScene");
    }
}
