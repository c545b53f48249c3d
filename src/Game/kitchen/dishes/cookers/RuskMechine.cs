namespace Rivuzav.Kitchen;

/// <summary>A griddle drawn whole by one figure, pan and crêpe together.</summary>
public sealed class RuskMechine : FigureCookerElement;
