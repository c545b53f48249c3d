namespace Rivuzav.Workshop;

/// <summary>A dish that is waited for, and the food that is on its way to becoming it.</summary>
internal sealed record Ticket(Mix Dish, float Patience, Serving? Serving = null)
{
    public bool IsMade => Serving?.Mix == Dish;

    public bool Lacks(ExtendFood food) => Dish.Has(food) && Serving?.Mix.Has(food) != true;
}

/// <summary>Matches the food in the kitchen with the orders.</summary>
internal static class Tickets
{
    /// <summary>Gives each serving to the most urgent order that it is or can become, the finished and fullest first.</summary>
    public static Ticket[] Match(this IEnumerable<Ticket> orders, IEnumerable<Serving> servings)
    {
        Ticket[] tickets = [.. orders.Select(order => order with { Serving = null })];

        bool Give(Serving serving, Predicate<Mix> fits)
        {
            int index = Array.FindIndex(tickets, ticket => ticket.Serving is null && fits(ticket.Dish));
            if (index >= 0)
            {
                tickets[index] = tickets[index] with { Serving = serving };
            }

            return index >= 0;
        }

        List<Serving> unfinished = [.. servings.Where(serving => !Give(serving, dish => dish == serving.Mix))];
        foreach (Serving serving in unfinished.Where(serving => serving.CanGrow).OrderByDescending(serving => serving.Mix.Count))
        {
            Give(serving, serving.Mix.IsPartOf);
        }

        return tickets;
    }

    /// <summary>How many of the ordered ingredients are in place.</summary>
    public static int Progress(this Ticket[] tickets) => tickets.Sum(ticket => ticket.Serving?.Mix.Count ?? 0);

    public static int RankOf(this Ticket[] tickets, Component station) =>
        Array.FindIndex(tickets, ticket => ticket.Serving?.Station == station);
}
