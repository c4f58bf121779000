namespace Chatterpup.Engine.Physics;

/// <summary>A touching pair as the contact bookkeeping sees it: one key per pair of registrations.</summary>
internal interface IContactPair
{
    long Key { get; }
}
