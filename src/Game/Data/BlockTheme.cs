/*
 * Theme numbers form two runs, theme_0xx from 0 and theme_1xx from 4.
 */
namespace Zelbo;

/// <summary>Block theme families of the boards.</summary>
public enum BlockTheme
{
    none = -1,
    theme_001 = 0,
    theme_002 = 1,
    theme_003 = 2,
    /// <summary>
    /// Counts the three members above, 0 to 2, and occupies 3 itself.
    /// </summary>
    theme_level_count = 3,
    theme_101 = 4,
    theme_102 = 5,
    theme_103 = 6,
    theme_104 = 7,
    theme_105 = 8,
    theme_106 = 9,
    theme_107 = 10,
    theme_108 = 11,
    theme_109 = 12,
    theme_110 = 13,
    theme_111 = 14,
    theme_112 = 15,
    theme_113 = 16,
    theme_114 = 17,
    theme_115 = 18,
    theme_116 = 19,
    theme_117 = 20,
}
