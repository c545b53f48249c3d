namespace Rivuzav.Engine;

/// <summary>The borders of a nine-slice sprite that keep their size when it is stretched, in layout units.</summary>
public readonly record struct SliceInsets(float Left, float Top, float Right, float Bottom);
