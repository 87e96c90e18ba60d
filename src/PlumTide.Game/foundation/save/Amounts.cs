using System.Runtime.CompilerServices;

namespace PlumTide.Foundation;

/// <summary>
/// Adds to the player's balances and counters. An amount comes from a reply, a table or a sum of the game's own, and a
/// damaged one must not wrap a balance round to a large negative number, which would then be shown and saved: the sum
/// stops at the largest, or smallest, value that the counter holds, and says so.
/// </summary>
public static class Amounts
{
    /// <summary>Adds <paramref name="amount"/> to <paramref name="counter"/>, and returns the counter's new value.</summary>
    public static int Add(ref int counter, int amount, [CallerArgumentExpression(nameof(counter))] string name = "")
    {
        long sum = (long)counter + amount;
        counter = (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
        if (counter != sum)
            Log.Error($"{name} stops at {counter}: {amount} more would not fit.");
        return counter;
    }
}
