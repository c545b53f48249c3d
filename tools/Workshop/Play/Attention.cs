namespace Rivuzav.Workshop;

/// <summary>A person's reaction time: a thing is noticed only once it has been there for a moment.</summary>
internal sealed class Attention(double reactionSeconds)
{
    private readonly Dictionary<object, double> seenSince = [];

    public void Watch(object thing, bool isThere)
    {
        if (isThere)
        {
            seenSince.TryAdd(thing, Clock.Elapsed);
        }
        else
        {
            seenSince.Remove(thing);
        }
    }

    public bool Notices(object thing) =>
        seenSince.TryGetValue(thing, out double since) && Clock.Elapsed - since >= reactionSeconds;
}
