using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Kit.Dog;

/// <summary>
/// Keeps a lid that is scaled almost to nothing off the screen: squashed to a sliver, its fill and lash
/// line collapse into a hairline across the top of the eye. Runs after the animators have posed the lids;
/// anything that poses them later in the frame calls <see cref="Settle"/> again.
/// </summary>
public sealed class DogEyelids : Component
{
    /// <summary>The thinnest lid drawn (its y scale); below it the eye reads as fully open.</summary>
    public const float ThinnestDrawn = 0.06f;

    internal SpriteRenderer? Left { get; set; }
    internal SpriteRenderer? Right { get; set; }

    public void Settle()
    {
        Show(Left);
        Show(Right);
    }

    protected override void LateUpdate() => Settle();

    private static void Show(SpriteRenderer? lid)
    {
        if (lid != null) lid.Enabled = lid.Transform.LocalScale.Y >= ThinnestDrawn;
    }
}
