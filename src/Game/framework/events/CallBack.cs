namespace Korva.Game;

/// <summary>A listener of the <see cref="EventCenter"/>; all listeners of one event take the same arguments.</summary>
public delegate void CallBack();

public delegate void CallBack<T>(T first);

public delegate void CallBack<T, X>(T first, X second);

public delegate void CallBack<T, X, Y>(T first, X second, Y third);

public delegate void CallBack<T, X, Y, Z>(T first, X second, Y third, Z fourth);

public delegate void CallBack<T, X, Y, Z, W>(T first, X second, Y third, Z fourth, W fifth);
