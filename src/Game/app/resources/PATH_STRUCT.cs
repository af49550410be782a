namespace Garnolt.Game;

/// <summary>The resource path of a registered asset.</summary>
readonly record struct PATH_STRUCT(string path);
