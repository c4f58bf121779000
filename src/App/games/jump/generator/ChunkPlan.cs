namespace Chatterpup.Games.Jump.Generator;

/// <summary>
/// What one build lays out: the layout, the family number it leaves as the last one (null: unchanged) and
/// whether it opens the spring ladder, whose second half the next build owes.
/// </summary>
public readonly record struct ChunkPlan(Layout Layout, int? Family, bool OpensLadder = false);
