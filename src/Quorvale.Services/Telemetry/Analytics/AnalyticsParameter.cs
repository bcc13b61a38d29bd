namespace Quorvale.Services;

/// <summary>A parameter of an analytics event: either a text or a number.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string text) => (Name, Text) = (name, text);

    public AnalyticsParameter(string name, double number) => (Name, Number) = (name, number);

    public string Name { get; }

    public string? Text { get; }

    public double? Number { get; }
}
