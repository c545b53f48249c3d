/*
 * Keeps the screen places of the latest Count births in a ring, which the base spray reads through
 * BirthPlace when it poses a particle.
 */
namespace Rivuzav.Engine;

/// <summary>A looping spray whose particles stay where they were born while the node moves on.</summary>
public sealed class Trail : Particles
{
    private Vector2[] births = [];
    private Vector2 lastPlace;
    private int born;

    public Trail() => Loops = true;

    public override void Restart()
    {
        base.Restart();
        births = new Vector2[Count];
        lastPlace = Node.ScreenPosition;
        Array.Fill(births, lastPlace);
        born = 0;
    }

    protected override void LateUpdate()
    {
        Vector2 place = Node.ScreenPosition;
        // At Count 10, Life 1 and Age 0.25, numbers 0 to 2 must be born; with one born already,
        // two are due, halfway and at the move's end.
        int due = (int)(Age * Count / Life) + 1 - born;
        for (int step = 1; step <= due; step++)
        {
            births[born++ % births.Length] = Vector2.Lerp(lastPlace, place, (float)step / due);
        }

        lastPlace = place;
    }

    private protected override Vector2 BirthPlace(int number) => Node.ToLocal(births[number % births.Length]);
}
