using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Painting.SketchPad;

/// <summary>Controller of the mini-games screen: opens the Sketch pad directly (it needs no loading screen), the sticker game through it.</summary>
public sealed class MiniGamesScreen : Component
{
    public void SketchPad_Btn()
    {
        NamedSounds.Play(World, "BtnClick");
        World.Scenes.Load(SketchPadSceneBuilder.SceneName);
    }

    public void Stickers_Btn() => Stickers.StickersEntry.Open(World);
}
