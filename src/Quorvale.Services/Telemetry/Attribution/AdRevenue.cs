namespace Quorvale.Services;

/// <summary>What one shown advertisement earned.</summary>
public sealed record AdRevenue(string Source, double Amount, string Currency, string Network, string AdUnit, string Placement);
