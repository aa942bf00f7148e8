using System.Linq.Expressions;

namespace Vostrel.MRV.Tests;

/// <summary>One raised event of a client service, under the name of its answer.</summary>
public sealed record Answer(string Name, object?[] Payload)
{
    /// <summary>A list that grows with every event that the service raises from now on.</summary>
    public static List<Answer> Record(object service)
    {
        List<Answer> answers = [];
        foreach (var source in service.GetType().GetEvents())
        {
            Action<object?[]> add = payload => answers.Add(new Answer(source.Name[..^"Event".Length], payload));
            var parameters = source.EventHandlerType!.GenericTypeArguments.Select(Expression.Parameter).ToArray();
            var boxed = Expression.NewArrayInit(typeof(object), parameters.Select(p => Expression.Convert(p, typeof(object))));
            var call = Expression.Invoke(Expression.Constant(add), boxed);
            source.AddEventHandler(service, Expression.Lambda(source.EventHandlerType, call, parameters).Compile());
        }

        return answers;
    }
}

public static class AnswerExtensions
{
    /// <summary>The one value of a type that the answers carry, such as the result code of the only reply.</summary>
    public static T The<T>(this IEnumerable<Answer> answers) => Assert.Single(answers.SelectMany(a => a.Payload).OfType<T>());

    public static string[] Names(this IEnumerable<Answer> answers) => [.. answers.Select(answer => answer.Name)];
}
