using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Stickers;

/// <summary>
/// The claim button of a level's prize. Its parent is the prize entry, whose child 0 holds the items: each
/// item's object name is saved as 1 (an unlock or a purchase the wardrobe reads).
/// </summary>
public sealed class RewardClaim : Component
{
    public bool Claimed { get; private set; }

    public void ClaimBtn()
    {
        if (Claimed || StickerManager.LevelFlag != "pass") return;
        Claimed = true;
        var manager = StickerManager.instance;
        NamedSounds.PlayChild(manager?.SoundObj, StickerSounds.Claim);
        manager?.CollectCoins();
        manager?.RaiseLevel();

        var button = GetComponent<Button>();
        if (button != null) button.Interactable = false;
        if (Transform.Parent?.GameObject.Child(0) is { } items)
            foreach (var item in items.Transform.Children) World.Store.Set(SaveKeys.StickerRewardClaimed(item.GameObject.Name), 1);

        if (GameObject.Child(0)?.GetComponent<Label>() is { } label) label.Text = "Claimed";
        if (GetComponent<Image>() is { } image) image.Greyscale = true;
        StartCoroutine(Close(manager));
    }

    private IEnumerator<Wait?> Close(StickerManager? manager)
    {
        yield return Wait.Seconds(0.2);
        manager?.SceneLoad();
        NamedSounds.PlayChild(manager?.SoundObj, StickerSounds.PassCloses);
        manager?.LevelPass?.Child(0)?.Transform.Scale(0f, 0.35f).Ease(Ease.InBack);
        yield return Wait.Seconds(0.5);
        manager?.LevelPass?.SetActive(false);
    }
}
