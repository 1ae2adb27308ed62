// Makes content/prepared from content/source. With "check" it writes nothing, and fails if they are stale or invalid.
using Content;
using ContentTool;
using Exceptions;

if (args is not ([] or ["check"]))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/ContentTool [-- check]");
    return 2;
}

try
{
    var folder = ContentFolder.Find(Environment.CurrentDirectory);
    if (args is ["check"])
        folder.Check();
    else
        folder.Prepare();

    Console.WriteLine("The prepared content is valid and up to date.");
    return 0;
}
catch (Exception error) when (error is ContentException or ValidityException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
