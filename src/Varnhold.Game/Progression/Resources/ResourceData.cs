/*
 * Ties a currency type to an optional icon; a quest reward's type picks the total credited.
 */
namespace Varnhold.Data;

/// <summary>One currency and its icon.</summary>
internal sealed class ResourceData
{
    public Sprite? Icon;
    public ResourceType Type;

    public ResourceData()
    {
    }

    public ResourceData(Sprite? icon, ResourceType type) => (Icon, Type) = (icon, type);
}
