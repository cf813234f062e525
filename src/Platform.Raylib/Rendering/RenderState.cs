using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>
/// Everything a run of geometry shares on the GPU. Consecutive draws with equal states go out as one draw call.
/// </summary>
/// <param name="Scissor">Index into the frame's scissor rectangles (0 is the letterbox itself).</param>
internal readonly record struct RenderState(uint TextureId, BlendMode Blend, int Scissor, ShaderVariant Shader);
