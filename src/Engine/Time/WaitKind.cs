namespace Garnolt.Engine;

/// <summary>The things a frame routine can wait for.</summary>
enum WaitKind { NextFrame, EndOfFrame, GameTime, RealTime, Condition }
