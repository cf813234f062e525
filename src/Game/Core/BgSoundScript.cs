using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Core;

/// <summary>The menu track: survives screen changes and follows the music setting when it starts.</summary>
public sealed class BgSoundScript : Component
{
    protected override void Start()
    {
        World.DontDestroyOnLoad(GameObject);
        var track = NamedSounds.Source(World, "BG_Sound1");
        if (track != null) SoundsOnOff_Script.FollowMusicSetting(World, track);
    }
}
