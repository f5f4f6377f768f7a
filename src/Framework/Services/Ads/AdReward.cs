/*
 * Holds a reward's type and amount as an immutable value.
 */
namespace Zelbo;

public sealed record AdReward(string Type, double Amount);
