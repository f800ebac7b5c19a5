using System.Collections.Immutable;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Face = (string Twin, string Name, int Depth, string Body);

namespace Ostrevan.Mock.Generator;

/// <summary>
/// Writes the face of every twin: the class that implements the twin's service interface, so that the registry holds
/// it. Each member goes to the twin where the twin declares a public member of that name and those parameters, and to
/// the production service otherwise, with cache options that keep nothing and the cancellation source as the twin says.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class TwinFaceGenerator : IIncrementalGenerator
{
    private const string TwinType = "Ostrevan.Mock.Twins.Twin`1";
    private const string CacheOptionsType = "Ostrevan.Client.Auxiliary.Caching.CacheOptions";
    private const string CancellationSourceType = "System.Threading.CancellationTokenSource";
    private const string Production = "twin.Production";

    private static readonly SymbolDisplayFormat Qualified =
        SymbolDisplayFormat.FullyQualifiedFormat.AddMiscellaneousOptions(
            SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier
        );

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var faces = context
            .SyntaxProvider.CreateSyntaxProvider(
                static (node, _) => node is ClassDeclarationSyntax { BaseList: not null },
                static (syntax, token) =>
                    syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, token) is INamedTypeSymbol type
                        ? FaceOf(type)
                        : null
            )
            .Where(static face => face is not null)
            .Collect();
        context.RegisterSourceOutput(
            faces,
            static (output, faces) => output.AddSource("TwinFaces.g.cs", Source(faces))
        );
    }

    /// <summary>A twin's face, written out, or none for a class that is no twin.</summary>
    private static Face? FaceOf(INamedTypeSymbol type)
    {
        if (type.IsAbstract || TwinBase(type) is not { } twinBase)
            return null;
        var service = (INamedTypeSymbol)twinBase.TypeArguments[0];
        var registered = (INamedTypeSymbol)twinBase.GetMembers("Registered").OfType<IPropertySymbol>().Single().Type;
        var name = $"{type.Name}Face";
        var twin = type.ToDisplayString(Qualified);

        var body = new StringBuilder()
            .AppendLine(
                $"    private sealed class {name}({twin} twin) : {service.ToDisplayString(Qualified)}, {registered.ToDisplayString(Qualified)}"
            )
            .AppendLine("    {");
        var faced = service.AllInterfaces.Insert(0, service).Add(registered).Distinct(SymbolEqualityComparer.Default);
        foreach (var face in faced.Cast<INamedTypeSymbol>())
        foreach (
            var member in face.GetMembers().Where(member => !member.IsStatic && (member.IsAbstract || member.IsVirtual))
        )
        {
            var real = SymbolEqualityComparer.Default.Equals(face, service)
                ? Production
                : $"(({face.ToDisplayString(Qualified)}){Production})";
            var written = member switch
            {
                // Accessors are written with their property or event.
                IMethodSymbol { AssociatedSymbol: not null } => null,
                IMethodSymbol { MethodKind: MethodKind.Ordinary, RefKind: RefKind.None } method => Method(
                    type,
                    face,
                    method,
                    real
                ),
                IPropertySymbol { IsIndexer: false, RefKind: RefKind.None } property => Property(
                    type,
                    face,
                    property,
                    real
                ),
                IEventSymbol @event => Event(type, face, @event, real),
                _ => $"#error {type.Name} cannot stand in for {member.ToDisplayString()}",
            };
            if (written is not null)
                body.AppendLine(written);
        }
        body.AppendLine("    }");
        return (twin, name, Depth(type), body.ToString());
    }

    private static INamedTypeSymbol? TwinBase(INamedTypeSymbol type)
    {
        for (var baseType = type.BaseType; baseType is not null; baseType = baseType.BaseType)
        {
            if (MetadataName(baseType.OriginalDefinition) == TwinType)
                return baseType;
        }
        return null;
    }

    private static string MetadataName(INamedTypeSymbol type) =>
        type.ContainingNamespace.IsGlobalNamespace
            ? type.MetadataName
            : $"{type.ContainingNamespace.ToDisplayString()}.{type.MetadataName}";

    private static int Depth(INamedTypeSymbol type)
    {
        var depth = 0;
        for (var baseType = type.BaseType; baseType is not null; baseType = baseType.BaseType)
            depth++;
        return depth;
    }

    /// <summary>The twin's own public member that answers <paramref name="member"/>, if it declares one.</summary>
    private static IMethodSymbol? Own(INamedTypeSymbol twin, IMethodSymbol? member)
    {
        if (member is null || member.IsGenericMethod)
            return null;
        for (var type = twin; type is not null; type = type.BaseType)
        {
            foreach (var candidate in type.GetMembers(member.Name).OfType<IMethodSymbol>())
            {
                if (
                    candidate
                        is { DeclaredAccessibility: Accessibility.Public, IsStatic: false, IsGenericMethod: false }
                    && SameParameters(candidate, member)
                )
                    return candidate;
            }
        }
        return null;
    }

    private static bool SameParameters(IMethodSymbol a, IMethodSymbol b) =>
        a.Parameters.Length == b.Parameters.Length
        && a.Parameters.Zip(b.Parameters, (x, y) => (x, y))
            .All(pair =>
                SymbolEqualityComparer.Default.Equals(pair.x.Type, pair.y.Type)
                && (pair.x.RefKind == RefKind.None) == (pair.y.RefKind == RefKind.None)
            );

    private static string Method(INamedTypeSymbol twin, INamedTypeSymbol face, IMethodSymbol method, string real)
    {
        var own = Own(twin, method) is not null;
        var typeParameters = method.IsGenericMethod
            ? $"<{string.Join(", ", method.TypeParameters.Select(parameter => parameter.Name))}>"
            : "";
        var parameters = string.Join(
            ", ",
            method.Parameters.Select(parameter =>
                $"{RefKindOf(parameter)}{parameter.Type.ToDisplayString(Qualified)} @{parameter.Name}"
            )
        );
        var arguments = string.Join(
            ", ",
            method.Parameters.Select(parameter => own ? Passed(parameter) : Forwarded(parameter))
        );
        var constraints = string.Concat(method.TypeParameters.Select(parameter => Constraint(method, parameter)));
        return $"        {method.ReturnType.ToDisplayString(Qualified)} {face.ToDisplayString(Qualified)}.{method.Name}{typeParameters}({parameters}){constraints} =>\n"
            + $"            {(own ? "twin" : real)}.{method.Name}{typeParameters}({arguments});";
    }

    private static string Property(INamedTypeSymbol twin, INamedTypeSymbol face, IPropertySymbol property, string real)
    {
        var text = new StringBuilder()
            .AppendLine(
                $"        {property.Type.ToDisplayString(Qualified)} {face.ToDisplayString(Qualified)}.{property.Name}"
            )
            .AppendLine("        {");
        if (property.GetMethod is { } getter)
            text.AppendLine($"            get => {Target(twin, getter, real)}.{property.Name};");
        if (property.SetMethod is { } setter)
            text.AppendLine(
                $"            {(setter.IsInitOnly ? "init" : "set")} => {Target(twin, setter, real)}.{property.Name} = value;"
            );
        return text.Append("        }").ToString();
    }

    private static string Event(INamedTypeSymbol twin, INamedTypeSymbol face, IEventSymbol @event, string real) =>
        $"        event {@event.Type.ToDisplayString(Qualified)} {face.ToDisplayString(Qualified)}.{@event.Name}\n"
        + "        {\n"
        + $"            add => {Target(twin, @event.AddMethod, real)}.{@event.Name} += value;\n"
        + $"            remove => {Target(twin, @event.RemoveMethod, real)}.{@event.Name} -= value;\n"
        + "        }";

    private static string Target(INamedTypeSymbol twin, IMethodSymbol? accessor, string real) =>
        Own(twin, accessor) is not null ? "twin" : real;

    private static string RefKindOf(IParameterSymbol parameter) =>
        parameter.RefKind switch
        {
            RefKind.Ref => "ref ",
            RefKind.Out => "out ",
            RefKind.In => "in ",
            _ => "",
        };

    private static string Passed(IParameterSymbol parameter) => $"{RefKindOf(parameter)}@{parameter.Name}";

    /// <summary>What the production service is handed for a parameter: the caller's value, but for two kinds.</summary>
    private static string Forwarded(IParameterSymbol parameter) =>
        parameter.RefKind != RefKind.None ? Passed(parameter)
        : IsType(parameter.Type, CacheOptionsType) ? "NoCache"
        // A twin that drops the source hands none even where the interface asks for one: the request makes its own.
        : IsType(parameter.Type, CancellationSourceType)
            ? $"twin.Handed(@{parameter.Name}){(parameter.NullableAnnotation == NullableAnnotation.Annotated ? "" : "!")}"
        : $"@{parameter.Name}";

    private static bool IsType(ITypeSymbol type, string name) =>
        type is INamedTypeSymbol named && MetadataName(named.OriginalDefinition) == name;

    /// <summary>
    /// An explicit implementation inherits its constraints, but where it writes a type parameter as nullable it says
    /// whether that is a reference, or may be either; without a word it would be a nullable value.
    /// </summary>
    private static string Constraint(IMethodSymbol method, ITypeParameterSymbol parameter) =>
        parameter.HasValueTypeConstraint
        || !method
            .Parameters.Select(each => each.Type)
            .Append(method.ReturnType)
            .Any(type => NullableUse(type, parameter))
            ? ""
        : parameter.HasReferenceTypeConstraint ? $" where {parameter.Name} : class"
        : $" where {parameter.Name} : default";

    private static bool NullableUse(ITypeSymbol type, ITypeParameterSymbol parameter) =>
        type switch
        {
            ITypeParameterSymbol named => SymbolEqualityComparer.Default.Equals(named, parameter)
                && named.NullableAnnotation == NullableAnnotation.Annotated,
            IArrayTypeSymbol array => NullableUse(array.ElementType, parameter),
            INamedTypeSymbol named => named.TypeArguments.Any(argument => NullableUse(argument, parameter)),
            _ => false,
        };

    private static string Source(ImmutableArray<Face?> faces)
    {
        var distinct = faces
            .OfType<Face>()
            .GroupBy(face => face.Twin)
            .Select(group => group.First())
            .OrderByDescending(face => face.Depth)
            .ToList();
        var text = new StringBuilder()
            .AppendLine("// <auto-generated/>")
            .AppendLine("#nullable enable")
            .AppendLine("namespace Ostrevan.Mock.Twins;")
            .AppendLine()
            .AppendLine("internal static partial class TwinFaces")
            .AppendLine("{")
            .AppendLine("    internal static partial global::Ostrevan.Client.IService For(ITwin twin) =>")
            .AppendLine("        twin switch")
            .AppendLine("        {");
        foreach (var face in distinct)
            text.AppendLine($"            {face.Twin} of => new {face.Name}(of),");
        text.AppendLine(
                "            _ => throw new global::System.ArgumentException($\"{twin.GetType()} has no face.\"),"
            )
            .AppendLine("        };");
        foreach (var face in distinct)
            text.AppendLine().Append(face.Body);
        return text.AppendLine("}").ToString();
    }
}
