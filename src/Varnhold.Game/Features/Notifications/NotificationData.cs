namespace Kavrel.Features.Notifications;

/// <summary>One authored notification and its delay from the launch that schedules it.</summary>
internal sealed class NotificationData
{
    public int id;
    public string title = "";
    public string body = "";
    public int hours;
    public int minutes;
    public int seconds;

    /// <summary>Each launch schedules one notification of every category.</summary>
    public string category = "";

    public DateTime FireTimeFromNow => Time.LocalNow.AddHours(hours).AddMinutes(minutes).AddSeconds(seconds);

    /// <summary>
    /// Whether the delay from now lands on the calendar, which a delay of many thousand years does not, at a time that
    /// can be stored: near the calendar's ends a local time can lie on it while its universal time does not.
    /// </summary>
    public bool FallsOnTheCalendar()
    {
        try
        {
            return NotificationFile.CanStore(FireTimeFromNow);
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }

    public override string ToString() =>
        $"Scheduled Notification: Id: {id}\n Title: {title}\n Body: {body}\n FireTime: {FireTimeFromNow}\n Category: {category}";
}
