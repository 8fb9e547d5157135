namespace Ovanti.Engine;

/// <summary>A named event, with the object it concerns if there is one.</summary>
public readonly record struct Message(string Name, SceneObject? Source);
