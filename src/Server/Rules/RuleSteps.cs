using System.Reflection;

namespace Orbellic.Server.Rules;

/// <summary>
/// Finds the steps that the contests plug into a shared rule: static methods of the server marked with the rule's attribute.
/// A contest adds a step by marking a method of its own, and the shared rule never lists them.
/// </summary>
internal static class RuleSteps
{
    /// <summary>Every marked method with its mark, ordered by class and method name so that the order never varies.</summary>
    public static List<(TMark Mark, TStep Step)> Find<TMark, TStep>()
        where TMark : Attribute
        where TStep : Delegate =>
        [
            .. typeof(RuleSteps).Assembly.GetTypes()
                .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
                .SelectMany(method => method.GetCustomAttributes<TMark>().Select(mark => (mark, method)))
                .OrderBy(step => step.method.DeclaringType!.FullName, StringComparer.Ordinal)
                .ThenBy(step => step.method.Name, StringComparer.Ordinal)
                .Select(step => (step.mark, step.method.CreateDelegate<TStep>())),
        ];
}
