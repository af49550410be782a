namespace Garnolt.Playtest;

/// <summary>Marks a static method that takes a <see cref="Studio"/>, plays to some screens and takes their pictures.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ExhibitAttribute : Attribute;
