using System.Runtime.InteropServices;

namespace Chatterpup.Engine.Animation;

/// <summary>
/// Gathers weighted samples of one frame and writes the blended result. Where the weights of a channel add up
/// to less than one, the rest comes from its default value (or, without one, from its current value).
/// </summary>
internal sealed class PoseMixer
{
    private readonly Dictionary<Channel, (float Sum, float Weight)> _samples = new();

    public void Add(Channel channel, float value, float weight)
    {
        if (weight <= 0f) return;
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_samples, channel, out _);
        slot = (slot.Sum + value * weight, slot.Weight + weight);
    }

    /// <summary>
    /// Writes every sampled channel, then sets each channel of <paramref name="defaults"/> that nothing sampled
    /// back to its default; the mixer is empty afterwards. Runs every frame: the concrete dictionary keeps its
    /// enumerator off the heap.
    /// </summary>
    public void Apply(Dictionary<Channel, float>? defaults)
    {
        foreach (var (channel, (sum, weight)) in _samples)
        {
            if (channel.Target.IsDestroyed) continue;
            float value;
            if (weight >= 1f) value = sum / weight;
            else
            {
                var rest = defaults != null && defaults.TryGetValue(channel, out var d) ? d : PropertyAccess.Read(channel);
                value = sum + (1f - weight) * rest;
            }
            PropertyAccess.Write(channel, value);
        }
        if (defaults != null)
            foreach (var (channel, value) in defaults)
                if (!_samples.ContainsKey(channel) && !channel.Target.IsDestroyed) PropertyAccess.Write(channel, value);
        _samples.Clear();
    }
}
