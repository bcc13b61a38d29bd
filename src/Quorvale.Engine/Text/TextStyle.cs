namespace Quorvale.Engine.Text;

/// <summary>The look of a text. Lengths are canvas pixels.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public bool IsHeavy { get; init; }

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>How far a second outline is dropped below the text.</summary>
    public float ShadowDrop { get; init; }

    /// <summary>The colour of a run. Inside an outline a tag's colour is brightened, or it would sink into the dark rim.</summary>
    public Color ColorOf(TextRun run) => run.Color switch
    {
        { } tagged when OutlineWidth > 0 => Color.Lerp(tagged, Color.White, 0.4f),
        { } tagged => tagged,
        null => Color,
    };
}
