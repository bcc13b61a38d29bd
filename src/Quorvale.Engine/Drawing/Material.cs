namespace Quorvale.Engine.Drawing;

/// <summary>Named values that change how a picture is drawn. Copy a shared material before changing it.</summary>
public sealed class Material
{
    /// <summary>From 0.5 the picture is grey.</summary>
    public const string GrayPhase = "_GrayPhase";

    /// <summary>From 0 to 30 the picture dissolves into light.</summary>
    public const string DissolveSize = "_DissolveSize";

    /// <summary>Between 0 and 1 a shine crosses the picture.</summary>
    public const string Slide = "_Slide";

    /// <summary>From 0 to 1 the picture glows.</summary>
    public const string Strength = "_Strength";

    /// <summary>How far the picture sways, as a share of its height.</summary>
    public const string DistortStrength = "_DistortStrength";

    private readonly Dictionary<string, float> values;

    public Material() => values = [];

    private Material(Material original) => values = new(original.values);

    public static Material Default { get; } = new();

    public static Material Grey { get; } = new() { [GrayPhase] = 1 };

    public bool IsGrey => this[GrayPhase] >= 0.5f;

    public float this[string name]
    {
        get => values.Count == 0 ? 0 : values.GetValueOrDefault(name);
        set
        {
            if (values.GetValueOrDefault(name) != value || !values.ContainsKey(name))
            {
                values[name] = value;
                Repaint.Needed();
            }
        }
    }

    public Material Copy() => new(this);
}
