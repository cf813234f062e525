namespace RunwayRivals.Game.Painting.Scribble;

/// <summary>The category tick of a makeup item button: shown once its layer has been painted.</summary>
public interface IMakeupCategoryTick
{
    bool IsTickShown { get; }
    void ShowTick();
    void HideTick();
}
