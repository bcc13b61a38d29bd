namespace Quorvale.Game.EventMap;

/// <summary>The date picker that a remote row carries for whoever writes it. Nothing reads it while the game runs.</summary>
public sealed class CustomDateTimeSelector
{
    public int day;
    public int month;
    public int year;
    public int hour;
    public int min;
    public int second;
}
