namespace Brasmoor.Game;

/// <summary>Ordering of list records by one int field, an absent record first.</summary>
internal static class RecordOrder
{
    public static int Compare<T>(T? a, T? b, Func<T, int> field)
        where T : class
    {
        if (a is null)
        {
            return b is null ? 0 : -1;
        }

        if (b is null)
        {
            return 1;
        }

        return field(a).CompareTo(field(b));
    }
}
