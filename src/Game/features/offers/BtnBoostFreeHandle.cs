namespace Garnolt.Game;

/// <summary>An ad has begun (true) or ceased (false) to pay for a pot.</summary>
public delegate void BtnBoostFreeHandle(bool value);
