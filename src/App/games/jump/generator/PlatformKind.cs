namespace Chatterpup.Games.Jump.Generator;

/// <summary>The kinds of platform the generator lays out, each served by its own pool.</summary>
public enum PlatformKind
{
    Ordinary,
    Fake,
    Switch,
    UpDown,
    LeftRight,
    LeftRight2,
    Fake2,
}
