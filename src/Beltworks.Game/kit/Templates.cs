using System.Reflection;

namespace Beltworks.Game;

/// <summary>Marks a static method from <see cref="Theme"/> to <see cref="Node"/> as the template at "Prefabs/UI/" + name, on every map.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Finds the game's templates and makes nodes from them.</summary>
public static class Templates
{
    public const string Folder = "Prefabs/UI/";

    private static readonly (string Name, Func<Theme, Node> Build)[] Declared =
    [
        .. from type in typeof(Templates).Assembly.GetTypes()
           where type is { IsAbstract: true, IsSealed: true }
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public)
           let mark = method.GetCustomAttribute<TemplateAttribute>()
           where mark is not null
           select (mark.Name, method.CreateDelegate<Func<Theme, Node>>()),
    ];

    /// <summary>The current map's template of a row or item, by its name below the template folder.</summary>
    public static Template Item(string name) => Host.Resources.Get<Template>(GameDataUtils.GetItemResouesWorldPath(Folder + name));

    /// <summary>Makes a live child from a template.</summary>
    public static Node Instantiate(this Node parent, Template template) => parent.AddChild(template());

    /// <summary>Each map asks for templates under paths of its own; they all lead to one template, which takes the map's theme.</summary>
    internal static void Register(Resources resources)
    {
        foreach (var (name, build) in Declared)
        {
            Template template = () => build(Theme.Current).Set(node => node.Name = name[(name.LastIndexOf('/') + 1)..]);
            resources.Register(Folder + name, template);
            for (var world = 2; world <= GameDataUtils.LastMap + 1; world++)
            {
                resources.Register($"{Folder}{name}_World{world}", template);
                resources.Register($"{Folder}World{world}Perfabs/{name}_World{world}", template);
            }
        }
    }
}
