namespace Skein.Screens.DailyGifts;

/// <summary>How a day's box shows: collected, today's, or a day still to come.</summary>
public enum DailyRewardGiftStatus
{
    NONE = 0,
    COLLECTED = 1,
    ACTIVE = 2,
    INACTIVE = 3,
}
