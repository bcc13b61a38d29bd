namespace Quorvale.Services;

/// <summary>Design events: single texts whose parts are separated by colons.</summary>
public interface IDesignAnalytics
{
    void Initialise();

    void LogDesignEvent(string text);
}
