namespace Ovanti.Art;

/// <summary>A part of the ground, as roughly the distance to its outline: negative inside it.</summary>
internal delegate float Region(float x, float z);
