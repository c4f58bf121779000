namespace Chatterpup.Locale;

/// <summary>
/// Which entry each label of the main scene shows, in the order the main-scene loader writes them. Slots 0
/// to 31 are first filled from the interface entries of the same number; four of them are then overwritten,
/// so a table that ends early leaves exactly the slots written so far.
/// </summary>
internal static class MainSceneSlots
{
    private const TableKind I = TableKind.Interface;
    private const TableKind M = TableKind.Main;

    /// <summary>(slot of Tekstovi, table, entry), in write order.</summary>
    public static IReadOnlyList<(int Slot, TableKind Table, int Entry)> Tekstovi { get; } = Build();

    /// <summary>OstaliNovi label i shows interface entry OstaliNovi[i]: hats, glasses, suits, backgrounds, four each.</summary>
    public static IReadOnlyList<int> OstaliNovi { get; } =
        new[] { 11, 8, 9, 10 }.SelectMany(entry => Enumerable.Repeat(entry, 4)).ToArray();

    private static (int, TableKind, int)[] Build()
    {
        var writes = new List<(int, TableKind, int)>();
        for (int slot = 0; slot <= 31; slot++) writes.Add((slot, I, slot));
        writes.AddRange(new[] { (20, I, 4), (21, I, 23), (22, I, 23), (28, M, 122) });
        int[] interfaceFrom32 = { 18, 1, 2, 4, 22, 0, 33, 33, 36, 37, 38, 39, 40, 43, 44, 19 };
        for (int i = 0; i < interfaceFrom32.Length; i++) writes.Add((32 + i, I, interfaceFrom32[i]));
        int[] mainFrom48 = { 48, 43, 120, 39, 41, 42, 47, 40, 49, 121, 44, 119, 59 };
        for (int i = 0; i < mainFrom48.Length; i++) writes.Add((48 + i, M, mainFrom48[i]));
        writes.AddRange(new[] { (61, I, 99), (62, I, 100) });
        return writes.ToArray();
    }
}
