using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Bench.Allocation;

/// <summary>
/// A scene in play and how long it takes to settle: until every pooled piece has been out once, a first use
/// (an animator reading its pose, a clip binding its tracks) still allocates, as a game's first minutes do.
/// </summary>
internal sealed record SteadyScene(string Name, Func<ILog, World> InPlay, int SettleSeconds);
