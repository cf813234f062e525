using RunwayRivals.Engine.Rendering.TextureOps;

namespace RunwayRivals.Game.Painting.Scribble;

/// <summary>
/// Undo of a layer's last stroke: a copy of the layer taken when the finger went down, kept only once the stroke
/// has actually painted. One copy per stroke, never a log replayed each frame.
/// </summary>
public sealed class LayerUndo(ITextureOps ops)
{
    private RenderTexture? _pending;
    private RenderTexture? _saved;
    private bool _pendingTaken;

    public bool HasSnapshot { get; private set; }

    /// <summary>Copies the layer as it is now; becomes the undo point when <see cref="Commit"/> follows.</summary>
    public void Take(RenderTexture? layer)
    {
        if (layer == null || layer.IsReleased) return;
        _pending = Fit(_pending, layer);
        ops.Blit(layer.Texture, _pending);
        _pendingTaken = true;
    }

    /// <summary>The stroke painted something: the copy taken before it is the one to go back to.</summary>
    public void Commit()
    {
        if (!_pendingTaken) return;
        _pendingTaken = false;
        (_saved, _pending) = (_pending, _saved);
        HasSnapshot = true;
    }

    public bool Restore(RenderTexture? layer)
    {
        if (!HasSnapshot || _saved == null || layer == null || layer.IsReleased) return false;
        if (_saved.Width != layer.Width || _saved.Height != layer.Height) return false;
        ops.Blit(_saved.Texture, layer);
        HasSnapshot = false;
        return true;
    }

    public void Release()
    {
        if (_pending != null) ops.Release(_pending);
        if (_saved != null) ops.Release(_saved);
        _pending = _saved = null;
        HasSnapshot = false;
        _pendingTaken = false;
    }

    private RenderTexture Fit(RenderTexture? copy, RenderTexture layer)
    {
        if (copy != null && copy.Width == layer.Width && copy.Height == layer.Height) return copy;
        if (copy != null) ops.Release(copy);
        return ops.CreateRenderTexture(layer.Name + " (undo)", layer.Width, layer.Height, Engine.Rendering.TextureFilter.Bilinear, mipmaps: false);
    }
}
