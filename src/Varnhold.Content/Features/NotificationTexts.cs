namespace Varnhold.Content.Features;

/// <summary>The reminders that call a player back. The lines are joined in code, where no tool can convert their carriage returns.</summary>
internal static class NotificationTexts
{
    public static string Text => string.Join(
        '\r',
        "101,The lab is full,Your DNA is ready. Come and collect it!,1,30,0,lab",
        "102,Bubbling over,The lab has been busy while you were away.,2,0,0,lab",
        "103,Fresh DNA,A new batch is waiting at the base.,3,0,0,lab",
        "201,The wilds are stirring,New creatures roam beyond the doors.,24,0,0,daily",
        "202,Work to be done,The crew has a quest with your name on it.,24,0,0,daily",
        "203,One more upgrade,A stronger laser is a few trips away.,24,0,0,daily",
        "301,Varnhold misses you,The base is quiet without its ranger.,72,0,0,return",
        "302,What lies behind the next door?,Suit up and find out.,72,0,0,return");
}
