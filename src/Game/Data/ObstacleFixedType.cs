/*
 * Numbers the looks from 0 to 17 without gaps, with -1 for none.
 */
namespace Zelbo;

/// <summary>Fixed-obstacle looks of the boards.</summary>
public enum ObstacleFixedType
{
    none = -1,
    /// <summary>
    /// Values run one below the name's number, so Fixed_018 is 17; an unset field reads as this
    /// look, not none.
    /// </summary>
    Fixed_001 = 0,
    Fixed_002 = 1,
    Fixed_003 = 2,
    Fixed_004 = 3,
    Fixed_005 = 4,
    Fixed_006 = 5,
    Fixed_007 = 6,
    Fixed_008 = 7,
    Fixed_009 = 8,
    Fixed_010 = 9,
    Fixed_011 = 10,
    Fixed_012 = 11,
    Fixed_013 = 12,
    Fixed_014 = 13,
    Fixed_015 = 14,
    Fixed_016 = 15,
    Fixed_017 = 16,
    Fixed_018 = 17,
}
