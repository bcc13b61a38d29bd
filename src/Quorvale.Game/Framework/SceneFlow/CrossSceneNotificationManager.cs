/*
 * Keeps one stored time per map and kind of offer, under a key made of the scene name and a
 * suffix, such as "GamePlay_ChestAvailable". Saving writes for the current scene, while the
 * queries take a scene name and so can ask about another map. Changing a suffix orphans the times
 * already stored.
 */
using Quorvale.Game.Shop;

namespace Quorvale.Game.Framework;

/// <summary>Stores from when each map has something to offer, so that the other maps can show a badge for it.</summary>
public sealed class CrossSceneNotificationManager(IReadOnlyList<SpinActiveTimeData> spinTimeSlot) : Manager<CrossSceneNotificationManager>
{
    private const string spinAvailable = "_SpinAvailable";
    private const string chestAvailable = "_ChestAvailable";
    private const string energyFull = "_EnergyFull";

    public void SaveSpinTime(DateTime time) => Save(spinAvailable, time);

    public void SaveChestTime(DateTime time) => Save(chestAvailable, time);

    public void SaveEnergyFullTime(DateTime time) => Save(energyFull, time);

    public bool IsChestAvailable(string sceneName) => IsAvailable(sceneName + chestAvailable);

    public bool IsEnergyFull(string sceneName) => IsAvailable(sceneName + energyFull);

    /// <summary>
    /// A passed time is not enough for the spin: the present moment must also lie in one of the
    /// slots.
    /// </summary>
    public bool IsSpinAvailable(string sceneName) =>
        IsAvailable(sceneName + spinAvailable) && spinTimeSlot.Any(slot => slot.IsTimeInSlot(TimeManager.Now));

    public bool IsBetweenTimeSlot(DateTime time) => spinTimeSlot.Any(slot => slot.startTime < time.Hour && time.Hour < slot.endTime);

    private static void Save(string suffix, DateTime time) => PlayerPrefbsHelper.SetJson(SceneManager.CurrentScene + suffix, time);

    /// <summary>
    /// The key is checked first, so a map that has never saved a time offers nothing. The
    /// comparison is strict: a time equal to now does not count yet.
    /// </summary>
    private static bool IsAvailable(string key) =>
        PlayerPrefbsHelper.HasKey(key) && PlayerPrefbsHelper.GetJson<DateTime>(key) < TimeManager.Now;
}
