namespace Chatterpup.Frame;

/// <summary>The dog's five button actions, as the main screen starts them.</summary>
public interface IPetActions
{
    /// <summary>Starts action 0 milk, 1 trumpet, 2 scratch, 3 applause or 4 wink; ignored while the dog is busy.</summary>
    void PremiumAnimacije(int animacija);
}
