/*
 * Checks that the opponent's body, head, hands and eyelids use the skin tone belonging to the
 * avatar saved for her. The avatar is stored before the scene opens, Char2Dressup_fun dresses her,
 * and the tone is read from the sprite names.
 */
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Tests.Styling.Battle;

/// <summary>The rival who walks the runway has the skin of the avatar shown for her.</summary>
public sealed class OpponentSkinToneTests
{
    /// <summary>
    /// An empty name or one without a readable number gives Light, so the opponent always has a
    /// valid set of body sprites.
    /// </summary>
    [Theory]
    [InlineData("Avatar_1", "Light")]
    [InlineData("Avatar_2", "Tan")]
    [InlineData("Avatar_3", "Deep")]
    [InlineData("Avatar_33", "Light")]
    [InlineData("Avatar_34", "Light")]
    [InlineData("", "Light")]
    [InlineData("Avatar_x", "Light")]
    public void The_generated_opponent_takes_her_avatars_skin_tone(string avatar, string tone)
    {
        var host = new GameTestHost(assets: new NamedArt()).Boot();
        host.Store.SetString("RandomCharIcon", avatar);
        host.Session.ThemeName = "Prom";
        host.Open(SceneRoutes.GamePlay);
        var battle = host.World.FindObjectOfType<GamePlay_Script>(includeInactive: true)!.Battle!;

        battle.Char2Dressup_fun();

        var holder = battle.CharRandom!;
        Assert.Equal($"Figure/Body_{tone}", SpriteOf(holder));
        Assert.Equal($"Figure/Head_{tone}", SpriteOf(holder.Child(1)));
        Assert.Equal($"Figure/Hands_{tone}", SpriteOf(holder.Child(2)));
        Assert.Equal($"Figure/Eyelid_{tone}", SpriteOf(holder.Child(0)!.Child(OpponentSlot.Eyelid)));
    }

    /// <summary>
    /// A missing object, renderer or sprite gives null, which fails the comparison with a clear
    /// message instead of throwing.
    /// </summary>
    private static string? SpriteOf(Engine.Objects.GameObject? go) => go?.GetComponent<SpriteRenderer>()?.Sprite?.Name;
}
