/*
 * Names the screen edge at which an advert banner is created.
 */
namespace Zelbo;

public enum AdBannerPositionType
{
    Bottom = 0,
    Top = 1,
}
