using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Figure.Catalogues;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>A plain toggle: a button's icon names a sprite in the item's art folder; a second tap takes it off again.</summary>
public sealed class Dressup : Component
{
    /// <summary>The sprite object toggled; its name is the art folder of its sprites.</summary>
    public GameObject? item;
    /// <summary>Name of the sprite shown; empty when none.</summary>
    public string item_name = "";

    public void Dressup_FUN()
    {
        var pressed = World.Input.CurrentSelected;
        var icon = pressed?.Child(0)?.GetComponent<Image>()?.Sprite;
        var iconName = ItemNames.OfSprite(icon);
        if (iconName.Length == 0 || item == null) return;
        var bareLook = World.FindIncludingInactive("1");
        if (iconName == item_name)
        {
            if (GameObject.Tag == "dress") bareLook?.SetActive(true);
            item.SetActive(false);
            item_name = "";
            return;
        }
        bareLook?.SetActive(false);
        item.SetActive(true);
        var sprite = World.Assets.GetSprite(item.Name + "/" + iconName);
        var renderer = item.GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Sprite = sprite;
        item_name = ItemNames.OfSprite(sprite);
    }
}
