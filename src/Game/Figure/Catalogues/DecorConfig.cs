using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Figure.Catalogues;

/// <summary>A sprite catalogue: lists addressed by list index, sprites by position within the list.</summary>
public sealed class DecorConfig
{
    public List<ListSpriteData> data = [];

    /// <summary>Sprite n - 1 of a list for item number n; null (logged) for a list or number outside the catalogue.</summary>
    public Sprite? Item(int list, int number) => At(list, number - 1);

    /// <summary>The sprite at a position of a list; null (logged) when either is out of range.</summary>
    public Sprite? At(int list, int index)
    {
        if (list < 0 || list >= data.Count)
        {
            Log.Warning($"catalogue of {data.Count} lists: no list {list}");
            return null;
        }
        return data[list].sprite.At(index);
    }

    /// <summary>How many sprites a list holds (0 for a list that does not exist).</summary>
    public int Count(int list) => list >= 0 && list < data.Count ? data[list].sprite.Length : 0;
}
