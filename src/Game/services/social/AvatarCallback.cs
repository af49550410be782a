namespace Garnolt.Game;

/// <summary>Receives a downloaded profile picture, or nothing when the download failed.</summary>
public delegate void AvatarCallback(Texture? picture);
