namespace Garnolt.Game;

/// <summary>Marks a text column that holds an amount (see <see cref="MathScript"/>), so that a mistyped one is caught on loading.</summary>
[AttributeUsage(AttributeTargets.Field)]
sealed class AmountAttribute : Attribute;
