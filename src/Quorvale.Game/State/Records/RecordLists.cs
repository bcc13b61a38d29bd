/*
 * Edits lists by position or value without throwing on a bad index: one outside the list,
 * negatives included, makes ReplaceOrAppend append and RemoveIfPresent do nothing.
 */
namespace Quorvale.Game.State;

/// <summary>The forgiving list changes that the save records share.</summary>
internal static class RecordLists
{
    public static void ReplaceOrAppend<T>(this List<T> list, int index, T entry)
    {
        if (index >= 0 && index < list.Count)
        {
            list[index] = entry;
        }
        else
        {
            list.Add(entry);
        }
    }

    public static void RemoveIfPresent<T>(this List<T> list, int index)
    {
        if (index >= 0 && index < list.Count)
        {
            list.RemoveAt(index);
        }
    }

    /// <summary>
    /// Contains uses T's default equality, so class instances count as duplicates by reference
    /// unless T overrides Equals.
    /// </summary>
    public static void AddOnce<T>(this List<T> list, T entry)
    {
        if (!list.Contains(entry))
        {
            list.Add(entry);
        }
    }
}
