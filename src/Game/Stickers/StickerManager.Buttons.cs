using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Stickers;

/// <summary>The sticker game's buttons: coins, the next level, home and restart.</summary>
public sealed partial class StickerManager
{
    /// <summary>The collect button: adds this level's coins to "money", then moves the level on.</summary>
    public void NextLevel()
    {
        if (_coinsCollected) return;
        CollectCoins();
        StartCoroutine(RaiseAfter(1.0));
    }

    private IEnumerator<Wait?> RaiseAfter(double seconds)
    {
        yield return Wait.Seconds(seconds);
        RaiseLevel();
        if (NextBtn != null)
        {
            NextBtn.SetActive(true);
            NextBtn.Transform.LocalScale = System.Numerics.Vector2.Zero;
            NextBtn.Transform.Scale(1f, 0.3f).Ease(Ease.OutBack);
        }
    }

    /// <summary>Pays the level's coins once; the claim pays them too when the player skipped collecting.</summary>
    internal void CollectCoins()
    {
        if (_coinsCollected) return;
        _coinsCollected = true;
        var coins = NumberText.Parse(collectmoney?.Text);
        var total = World.Store.Add(SaveKeys.StickerMoney, Math.Max(0, coins));
        if (moneybar?.Child(1)?.GetComponent<Label>() is { } label) label.Text = NumberText.Format(total);
        moneybar?.Transform.PunchScale(new System.Numerics.Vector2(0.15f, 0.15f), 0.4f);
        NamedSounds.Play(World, "s_coins");
        if (CollectButton != null)
        {
            CollectButton.Interactable = false;
            if (CollectButton.GetComponent<Image>() is { } look) look.Greyscale = true;
            if (CollectButton.GameObject.Child(0)?.GetComponent<Label>() is { } caption) caption.Text = "Collected";
        }
    }

    /// <summary>Moves the saved level on by one, once per pass, never past the last level.</summary>
    internal void RaiseLevel()
    {
        if (_levelRaised || LevelFlag != "pass") return;
        _levelRaised = true;
        var level = World.Store.Get(SaveKeys.StickerLevel);
        if (level < StickerLevels.MaxLevel) World.Store.Set(SaveKeys.StickerLevel, level + 1);
    }

    public void HomeBtn()
    {
        PlaySound(StickerSounds.Home);
        StartCoroutine(Leave("SelectionScene", 0.2));
    }

    public void RestartGame()
    {
        PlaySound(StickerSounds.Restart);
        StartCoroutine(Leave("StickerGame", 0.2));
    }

    /// <summary>Leaves for the hub after 0.6 s.</summary>
    public void SceneLoad() => StartCoroutine(Leave("SelectionScene", 0.6));

    // Only the first way out is taken; a second press while leaving changes nothing.
    private bool _leaving;

    private IEnumerator<Wait?> Leave(string token, double after)
    {
        if (_leaving) yield break;
        _leaving = true;
        yield return Wait.Seconds(after);
        SceneRoutes.GoVia(World, token);
    }
}
