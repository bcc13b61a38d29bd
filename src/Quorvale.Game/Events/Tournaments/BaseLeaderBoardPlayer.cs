/*
 * Gives every kind of leaderboard entry one set of overridable members, so that callers can set
 * up, score, name and save an entry without knowing its kind. Init receives the saved data, which
 * may be null for an entry without any, and GetTaskSaveData returns what to save. The defaults do
 * nothing or return neutral values.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Quorvale.Game.Board;

namespace Quorvale.Game.Events;

/// <summary>One entry of a league's field: the player or a simulated player. Its id keys its saved data within a tournament.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The fields are the stored names, the properties those that callers read them by.")]
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract class BaseLeaderBoardPlayer
{
    public int id;

    /// <summary>
    /// Left out of the JSON because points are set at run time, as SetPlayerPoint does for a
    /// simulated player.
    /// </summary>
    [JsonIgnore]
    public int currentPoint;

    [JsonIgnore]
    public int Id => id;

    [JsonIgnore]
    public int CurrentPoint => currentPoint;

    public virtual void Init(int eventId, IDictionary? data)
    {
    }

    public virtual void SetPlayerPoint()
    {
    }

    public virtual string GetPlayerName() => "NONE";

    public virtual Picture? GetPlayerProfile() => ItemCatalogManager.Instance.GetIconRender(ItemIDConstant.None, 0);

    public virtual int GetCurrentPoint(int eventId) => currentPoint;

    public virtual Dictionary<string, object> GetTaskSaveData() => [];

    public virtual bool IsUserPlayer() => false;

    public virtual bool IsSeasonalPassBuy() => false;

    public virtual void SetSeasonalBuyValue()
    {
    }
}
