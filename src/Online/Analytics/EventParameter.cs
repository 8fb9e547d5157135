namespace Ovanti.Online;

/// <summary>A named detail of a reported event: a text, a <see cref="long"/> or a <see cref="double"/>.</summary>
public readonly record struct EventParameter(string Name, object Value);
