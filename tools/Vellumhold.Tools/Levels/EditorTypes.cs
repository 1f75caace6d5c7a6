using System.CommandLine;
using System.Text;

namespace Vellumhold.Tools;

/// <summary>The editor's list of the types that a map may hold, written from their entries.</summary>
public static class EditorTypes
{
    public const string PATH = "Levels/ObjectTypes.xml";

    static readonly Dictionary<MapTypeGroup, string> Colours = new()
    {
        [MapTypeGroup.Furniture] = "#c0cbdc",
        [MapTypeGroup.Tutorial] = "#a5ddf2",
        [MapTypeGroup.Pickup] = "#fee761",
        [MapTypeGroup.Platform] = "#63c74d",
        [MapTypeGroup.Hazard] = "#ff0044",
        [MapTypeGroup.Liquid] = "#0099db",
        [MapTypeGroup.Enemy] = "#f77622",
        [MapTypeGroup.Boss] = "#b0528e",
        [MapTypeGroup.Story] = "#f4829a",
    };

    public static Command Create()
    {
        var command = new Command("object-types", $"Write the editor's list of object types, content/{PATH}.");
        command.SetAction(_ => File.WriteAllText(ContentFolder.Locate().PathOf(PATH), Text()));
        return command;
    }

    public static string Text()
    {
        var text = new StringBuilder("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n<objecttypes>\n");
        foreach (var type in LevelObjects.All)
        {
            text.Append($" <objecttype name=\"{type.Name}\" color=\"{Colours[type.Group]}\"");
            if (type.Properties.Count == 0)
            {
                text.Append("/>\n");
                continue;
            }

            text.Append(">\n");
            foreach (var property in type.Properties)
            {
                // The editor would show a number or a flag without a default as 0 or false, which the builder may
                // not use: a blank text says nothing.
                var (kind, offered) = property.Default == null
                    ? ("string", "")
                    : (property.Kind, $" default=\"{property.Default}\"");
                text.Append($"  <property name=\"{property.Name}\" type=\"{kind}\"{offered}/>\n");
            }

            text.Append(" </objecttype>\n");
        }

        return text.Append("</objecttypes>\n").ToString();
    }
}
