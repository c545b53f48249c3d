namespace Rivuzav.Core;

/// <summary>Saved lists start empty and are grown by whoever first needs an entry.</summary>
public static class SavedLists
{
    /// <summary>Appends default entries until the list has at least <paramref name="count"/>.</summary>
    public static void GrowTo<T>(this List<T> list, int count)
        where T : new()
    {
        while (list.Count < count)
        {
            list.Add(new T());
        }
    }

    /// <summary>The entry at an index, after growing the list to hold it.</summary>
    public static T GrownAt<T>(this List<T> list, int index)
        where T : new()
    {
        list.GrowTo(index + 1);
        return list[index];
    }
}
