using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Routing;

/// <summary>Controller of the coming-soon screens: the only way out is home.</summary>
public sealed class ComingSoonScreen : Component
{
    public void Home_Btn()
    {
        NamedSounds.Play(World, "BtnClick");
        SceneRoutes.GoVia(World, "SelectionScene");
    }
}
