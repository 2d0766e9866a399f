using System.CommandLine;
using System.Globalization;

namespace Tumbleberry.Tools;

/// <summary>What the level tools' command lines share.</summary>
internal static class Verbs
{
    /// <summary>Runs a verb; a level that cannot be loaded gives one line on standard error and exit code 1.</summary>
    public static int Refusing(Func<int> run)
    {
        try
        {
            return run();
        }
        catch (InvalidDataException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    public static Option<int> Number(string name, string description, int usual, int least)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token]
                && int.TryParse(token.Value, CultureInfo.InvariantCulture, out var n) && n < least)
            {
                result.AddError($"{name} must be at least {least}.");
            }
        });
        return option;
    }

    /// <summary>An option of the form A-B. A single number stands for itself, or for 1 up to it.</summary>
    public static Option<int[]> Range(string name, string description, bool countsFromOne = false) => new(name)
    {
        Description = description,
        HelpName = countsFromOne ? "N" : "A-B",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result =>
        {
            var ends = Array.ConvertAll(
                result.Tokens[0].Value.Split('-'),
                end => int.TryParse(end, CultureInfo.InvariantCulture, out var number) ? number : 0);
            var first = countsFromOne && ends.Length == 1 ? 1 : ends[0];
            if (ends.Length <= 2 && first > 0 && first <= ends[^1])
            {
                return [.. Enumerable.Range(first, ends[^1] - first + 1)];
            }

            result.AddError($"{name} takes a number or a range such as 1-20.");
            return [];
        },
    };
}
