/*
 * Numbers the eye shapes by their name's suffix, 0 to 13; the default is eye_0.
 */
namespace Zelbo;

/// <summary>Eye shapes of the cats.</summary>
public enum PlayerEyeType
{
    eye_0 = 0,
    eye_1 = 1,
    eye_2 = 2,
    eye_3 = 3,
    eye_4 = 4,
    eye_5 = 5,
    eye_6 = 6,
    eye_7 = 7,
    eye_8 = 8,
    eye_9 = 9,
    eye_10 = 10,
    eye_11 = 11,
    eye_12 = 12,
    eye_13 = 13,
}
