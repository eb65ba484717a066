namespace TarvoEngine20.Core.Content;

/// <summary>
/// A place that holds values of one declared type: a member, or a list's or dictionary's items. The serializer writes a
/// value of a sealed declared type by that type's rules, and any other value by its actual type's.
/// </summary>
internal sealed class PlainJsonSlot(PlainJsonPlans plans, Type declared)
{
    private readonly bool byDeclaredType = declared.IsSealed;

    // The last plan used, of the declared type or of the last value's; a slot nearly always holds one type.
    private PlainJsonPlan? last;

    public PlainJsonPlan PlanFor(object value)
    {
        var known = last;
        if (byDeclaredType)
            return known ?? (last = plans.For(declared));

        var type = value.GetType();
        return known is not null && known.Type == type ? known : last = plans.For(type);
    }
}
