namespace Rivuzav.Core;

/// <summary>A listener of an event that carries nothing.</summary>
public delegate void CallBack();

/// <summary>A listener of an event with one argument.</summary>
public delegate void CallBack<T>(T first);

/// <summary>A listener of an event with two arguments.</summary>
public delegate void CallBack<T, U>(T first, U second);

/// <summary>A listener of an event with three arguments.</summary>
public delegate void CallBack<T, U, V>(T first, U second, V third);
