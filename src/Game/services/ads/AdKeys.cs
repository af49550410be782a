namespace Garnolt.Game;

/// <summary>The game's accounts at the three ad sources, from the settings.</summary>
public sealed record AdKeys(string VardoGameId, string MediationGameId, string SecondNetworkSdkKey);
