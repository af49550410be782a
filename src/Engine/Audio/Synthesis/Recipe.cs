namespace Garnolt.Engine;

/// <summary>All that the synthesiser needs to make one clip.</summary>
/// <param name="Peak">The level of the loudest sample, in decibels below full scale.</param>
/// <param name="Reverb">How much of the room is heard, from 0 to 1.</param>
/// <param name="Loops">Whether what still rings at the end is carried over to the start.</param>
sealed record Recipe(string Name, int Frames, float Peak, float Reverb, bool Loops, Note[] Notes);
