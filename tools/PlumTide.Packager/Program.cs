// A step of the game's build: turns each schema and the CSV files of its tables into a SQLite file.
using PlumTide.Packager;

if (args is not [var source, var output])
{
    Console.Error.WriteLine("Usage: PlumTide.Packager <master folder> <output folder>");
    return 2;
}

try
{
    Directory.CreateDirectory(output);
    foreach (var schema in Directory.GetFiles(Path.Combine(source, "schemas"), "*.sql"))
        DatabaseBuilder.Build(
            schema,
            source,
            Path.Combine(output, Path.GetFileNameWithoutExtension(schema) + ".bytes")
        );
    return 0;
}
catch (InvalidDataException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
