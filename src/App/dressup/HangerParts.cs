using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.DressUp;

/// <summary>What the hanging pieces give the wardrobe: the strings' anchors and lines (same order) and the two state buttons.</summary>
internal sealed record HangerParts(List<GameObject> Anchors, List<LineRenderer> Lines, List<GameObject> StateButtons);
