namespace Rivuzav.Kitchen;

/// <summary>An oven drawn whole by one figure, pizza and flames together.</summary>
public sealed class DoughMechine : FigureCookerElement;
