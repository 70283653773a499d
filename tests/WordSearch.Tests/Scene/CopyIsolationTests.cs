using System.Collections;
using System.Reflection;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Layout;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Anim;
using WordSearch.Game.Play;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Players;
using WordSearch.Game.Themes;
using WordSearch.Game.Themes.Ambient;
using WordSearch.Game.Words;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Scene;

/// <summary>
/// A copy made by Instantiate must not keep pointing into its template: a field added later and left out of the copy
/// map would make every copy change the template (or each other). The check reads the fields itself, so it also
/// catches fields nobody thought of mapping.
/// </summary>
public class CopyIsolationTests
{
    // The component types the game copies: pool and list templates, the found-word copies, trails and effects.
    private static readonly Type[] Copied =
    [
        typeof(Text), typeof(Image), typeof(Button), typeof(ContentSizeFitter), typeof(ParticleEmitter),
        typeof(PoolObject), typeof(CharacterGridItem), typeof(WordListItem), typeof(HighlightLetterButton),
        typeof(BallTrail), typeof(CelebrationEffect),
        typeof(CategoryListItem), typeof(LevelListItem), typeof(MainCategoryListItem), typeof(CategoryIcon), typeof(ProgressBar),
        typeof(ProfileRow), typeof(LeaderboardEntry), typeof(WordBookRow),
        typeof(FadeGroup), typeof(LineGraphic),
        // The living layers of the themes and their pieces.
        typeof(ObjectSpawner), typeof(BubbleSpawner), typeof(ConnectionSpawner), typeof(PhaseImage), typeof(DotLine),
        typeof(SakuraImage), typeof(LeafImage), typeof(SnowFlake), typeof(RainDropFast), typeof(RainDropSlow), typeof(Droplet),
        typeof(BubbleImage), typeof(CircleImage), typeof(CloudImage), typeof(DotImage), typeof(StarImage), typeof(PhaseCircleImage),
        typeof(AmbientShared), typeof(ThemeListItem),
    ];

    public static TheoryData<Type> CopiedTypes => [.. Copied];

    [Theory]
    [MemberData(nameof(CopiedTypes))]
    public void ACopyPointsNowhereIntoItsTemplate(Type type)
    {
        var headless = new HeadlessWorld();
        var root = headless.World.Root;
        var template = new SceneObject("template", root);
        template.SetActive(false);
        var component = template.AddComponent((Component)Activator.CreateInstance(type)!);
        var filled = ReferenceFields(type).Count(field => Fill(component, field, template));

        var copy = SceneObject.Instantiate(template, root).Components.Single(c => c.GetType() == type);

        Assert.True(filled > 0 || ReferenceFields(type).Count == 0, $"{type.Name}: no field could be pointed into the template");
        var leaks = ReferenceFields(type).Where(field => PointsInto(field.GetValue(copy), field.GetValue(component), template)).Select(field => field.Name);
        Assert.Empty(leaks);
    }

    [Fact]
    public void OnlyComponentsTheGameCopiesCarryACopyMap()
    {
        var withMaps = typeof(CharacterGrid).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && type.GetMethod("OnCopied", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly) is not null)
            // The demonstration copies its own list rows.
            .Where(type => type.Namespace != "WordSearch.Game.Demo")
            // A base class is copied through the types made of it.
            .Where(type => !Copied.Contains(type) && !Copied.Any(copied => copied.IsSubclassOf(type)))
            .Select(type => type.Name);

        Assert.Empty(withMaps);
    }

    // Every instance field, the base classes' included, that holds a scene object, a component or a collection.
    private static List<FieldInfo> ReferenceFields(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => IsSceneReference(field.FieldType) || IsCollection(field.FieldType)));
        }
        return fields;
    }

    private static bool IsSceneReference(Type type) => type == typeof(SceneObject) || typeof(Component).IsAssignableFrom(type);

    private static bool IsCollection(Type type) => type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type) && !type.IsValueType;

    // Points the field at something inside the template; false when the field's type offers no way to.
    private static bool Fill(Component owner, FieldInfo field, SceneObject template)
    {
        var type = field.FieldType;
        if (IsSceneReference(type))
        {
            if (Inside(type, template) is not { } inside) return false;
            field.SetValue(owner, inside);
            return true;
        }
        if (type.IsArray && type.GetElementType() is { } element && IsSceneReference(element) && Inside(element, template) is { } item)
        {
            var array = Array.CreateInstance(element, 1);
            array.SetValue(item, 0);
            field.SetValue(owner, array);
            return true;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && IsSceneReference(type.GetGenericArguments()[0])
            && Inside(type.GetGenericArguments()[0], template) is { } listItem)
        {
            var list = (IList)Activator.CreateInstance(type)!;
            list.Add(listItem);
            field.SetValue(owner, list);
            return true;
        }
        // Any other collection is compared by identity only: the copy must have its own.
        if (field.GetValue(owner) is null && !type.IsAbstract && !type.IsInterface && type.GetConstructor(Type.EmptyTypes) is not null)
            field.SetValue(owner, Activator.CreateInstance(type));
        return field.GetValue(owner) is not null;
    }

    // A scene object, its transform, or a new component of a concrete type that fits, on a child of the template.
    private static object? Inside(Type type, SceneObject template)
    {
        var child = new SceneObject("inside", template);
        if (type == typeof(SceneObject)) return child;
        if (type == typeof(RectTransform)) return child.Transform;
        var concrete = type.IsAbstract ? ConcreteFor(type) : type;
        if (concrete?.GetConstructor(Type.EmptyTypes) is null) return null;
        return child.AddComponent((Component)Activator.CreateInstance(concrete)!);
    }

    private static Type? ConcreteFor(Type type) =>
        type == typeof(Graphic) ? typeof(Image) : type == typeof(Selectable) ? typeof(Button) : null;

    private static bool PointsInto(object? copied, object? original, SceneObject template) => copied switch
    {
        null => false,
        SceneObject sceneObject => IsIn(sceneObject, template),
        Component component => IsIn(component.SceneObject, template),
        // An empty array is the runtime's one shared empty array: nothing to share.
        Array { Length: 0 } => false,
        IEnumerable collection when ReferenceEquals(copied, original) => true,
        IEnumerable collection => collection.Cast<object?>().Any(item => PointsInto(item, null, template)),
        _ => false,
    };

    private static bool IsIn(SceneObject candidate, SceneObject template)
    {
        for (var current = candidate; current is not null; current = current.Parent)
        {
            if (current == template) return true;
        }
        return false;
    }
}
