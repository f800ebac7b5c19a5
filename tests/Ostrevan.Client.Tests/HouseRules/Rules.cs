/*
 * Finds places in the views' source that break a house rule, by walking C# syntax trees and
 * comparing names as written, with no binding of symbols. Each rule in the table joins a finder to
 * its exceptions; the test runs the finder over the rule's files and sets what it finds against
 * those rows. The harder finders share lookups built once, on first use: class parts grouped by
 * simple name, and from these the methods, held members, taps, busy flags and logged work of a
 * class. Reflection over the game's assembly supplies the names of its requests. Two classes with
 * one simple name therefore count as one.
 */
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using static Ostrevan.Client.Tests.HouseRules.Search;

namespace Ostrevan.Client.Tests.HouseRules;

/// <summary>The table of the house rules: one row a rule, and under each the places that keep their own way.</summary>
public static class Rules
{
    /// <summary>What shows the player something, or tells a failure to them.</summary>
    private static readonly HashSet<string> ShownBy =
    [
        "IPopupsControllerService",
        "IToastsControllerService",
        "IScreensControllerService",
        "RequestHelper",
        "HandleFailure",
        "HandleFailureWithoutContent",
        "ShowRefusal",
    ];

    /// <summary>
    /// Compared with a whole identifier, case included, so `ads.OnRewardedAdDone += Done` gives a
    /// place at the event's name, while a method called HandleOnRewardedAdDone does not match. The
    /// name alone is enough: hearing the event, letting it go and raising it count alike.
    /// OnRewardedAdAvailable is left out because the rule lets a view hear it for its button;
    /// adding it here would break those views.
    /// </summary>
    private static readonly HashSet<string> VideoEvents =
    [
        "OnRewardedAdOpened",
        "OnRewardedAdDone",
        "OnRewardedAdClose",
        "OnRewardedAdShowFailed",
    ];

    /// <summary>
    /// A guard of the view's own on a button that sends a request: in what its tap reaches, an if that leaves while a
    /// busy flag of the class is set, or a task kept in a field, or handed in, asked whether it has ended; or a tap that
    /// starts the request and lets it go, unguarded.
    /// </summary>
    private static IEnumerable<SyntaxNode> HandWrittenGuards(ViewFile file)
    {
        // Names of fields and parameters written as Task or Task<...>, pooled for the whole file
        // whatever class or method they belong to. AsksIfEnded compares bare names with this set,
        // so a local that shares a name with one of them counts too. The busy flags are gathered
        // differently, by class and across its partial parts, which is why they are looked up by
        // owner further down and these are not.
        var tasks = Fields(file, "Task").Concat(Parameters(file, "Task")).ToHashSet();
        // A set, because several taps of a class can lead to the same code. Nodes compare by
        // reference, so two buttons whose handlers both call a method holding `if (_busy) return;`
        // give one place and not two. The number matters: the test compares the places an
        // exception covers with its Matches, and a list here would make that count grow with the
        // number of buttons.
        var found = new HashSet<SyntaxNode>();
        // Simple names of the classes, structs, interfaces and records declared in the file,
        // nested ones included. A name can come up twice, as when two parts of a partial class
        // stand in one file, so the loop goes over the distinct names; the taps and flags behind a
        // name already cover its parts in other files, and a second pass would repeat the work.
        var types = file.Root.DescendantNodes().OfType<TypeDeclarationSyntax>().Select(type => type.Identifier.Text);
        // The taps come from the class as a whole, so one hooked in a Layout part is followed here
        // even when this file holds another part of the class. The indexer throws for a name that
        // Parts does not hold, so the file handed in has to be among Views.Files, from which Parts
        // and TapsOf are built.
        foreach (var type in types.Distinct())
        foreach (var tap in TapsOf.Value[type])
        {
            // Everything the tap can lead to, the handler itself first, each piece paired with the
            // class through which it was reached. The pair is needed because a flag's name means
            // something only within its class: `_busy` met in a popup's method is looked up among
            // the popup's flags, not among those of the class that hooked the button.
            var reached = Reached(tap, type);
            // Without a request among what it reaches, the tap is left alone, so a flag that
            // merely keeps an animation from starting twice is no breach. The request need not
            // stand beside the guard: where a tap calls HandleBuy, which tests the flag and calls
            // Purchase, and Purchase names `_lands.Buy`, the test in HandleBuy is still examined.
            // What counts as a request is judged by the method's name after a dot.
            if (!reached.Any(each => SendsRequest(each.Code)))
                continue;
            // Here the tap is itself the place. `OnClick(() => Buy().Forget())` is found;
            // `OnClick(() => gate.Send(Buy).Forget())` is not, nor is an async lambda. This check
            // does not look for a guard further on, so a handler that tests its own flag can give
            // two places, the tap and the if, which is why some flags have two exception rows, one
            // where the button is hooked and one where the flag is tested.
            if (tap.SyntaxTree == file.Root.SyntaxTree && LetsGo(tap, MethodsOf.Value[type]))
                found.Add(tap);
            // Reached code may lie in another part's file or in another class, so the test on the
            // syntax tree keeps the nodes of this file alone; otherwise a guard could be reported
            // under a file that does not contain it. An if is judged by the busy flags of the
            // class it was reached through, a question to a task by the names gathered above. The
            // walk goes into lambdas and local functions, since a tap's work often continues
            // there.
            foreach (var (code, owner) in reached)
            foreach (var node in code.DescendantNodesAndSelf())
                if (
                    node.SyntaxTree == file.Root.SyntaxTree
                    && (
                        node is IfStatementSyntax test && Guards(test, BusyFlags.Value[owner])
                        || AsksIfEnded(node, tasks)
                    )
                )
                    found.Add(node);
        }
        // A hash set promises no order, so the places are sorted to make the failure report read
        // from the top of the file down. The positions can be compared because both ways into the
        // set require a node of this file's own tree; a node from another file would have a
        // position counted from that file's start.
        return found.OrderBy(node => node.SpanStart);
    }

    /// <summary>
    /// A task kept in a field, or handed in, asked whether it has ended, where the answer is a guard: an if that leaves
    /// while it runs, or the answer itself given back for the caller's if.
    /// </summary>
    private static bool AsksIfEnded(SyntaxNode node, HashSet<string> tasks) =>
        (
            node
                is MemberAccessExpressionSyntax
                {
                    // Takes the form `_request.IsCompleted`, with a plain name before the dot that
                    // is in the given set. In `if (!_request.IsCompleted) return;` the nearest
                    // statement around the access is the if, its condition contains the access and
                    // its body leaves, so it is a guard. In `return !_request.IsCompleted;` the
                    // access is the operand of the returned negation, so it counts too. A use such
                    // as `Log(_request.IsCompleted);` reaches the last arm and is no guard.
                    Name.Identifier.Text: "IsCompleted",
                    Expression: IdentifierNameSyntax task,
                }
                && tasks.Contains(task.Identifier.Text)
            || node
                is IsPatternExpressionSyntax
                {
                    // Takes the form `_request is { IsCompleted: false }`, which also covers a
                    // task that is still null, as the pattern then fails. The subpattern's name is
                    // compared and its value is not read. With `if (_request is { IsCompleted:
                    // false }) { Warn(); return; }` the node is the whole `is` expression; the
                    // block is one call and then a return, so Leaves accepts it and the place is
                    // found. NameColon is null for a dotted or positional subpattern, hence the
                    // `?.`.
                    Expression: IdentifierNameSyntax pattern,
                    Pattern: RecursivePatternSyntax { PropertyPatternClause: { } clause },
                }
                && tasks.Contains(pattern.Identifier.Text)
                && clause.Subpatterns.Any(sub => sub.NameColon?.Name.Identifier.Text == "IsCompleted")
        )
        && node.Ancestors().OfType<StatementSyntax>().FirstOrDefault() switch
        {
            IfStatementSyntax test => test.Condition.Span.Contains(node.Span) && Leaves(test.Statement),
            ReturnStatementSyntax answer => answer.Expression is var given
                && (given == node || given is PrefixUnaryExpressionSyntax { Operand: var operand } && operand == node),
            _ => false,
        };

    /// <summary>
    /// What a tap reaches, each with the class whose code it is: its handler, every method of its class that the handler
    /// names, or of the class of a field or of a class it names before a dot, and those that they name in turn.
    /// </summary>
    private static List<(SyntaxNode Code, string Owner)> Reached(ExpressionSyntax handler, string type)
    {
        // Both the result and the queue of code still to read. The handler goes in first because
        // it may be a lambda that does the work itself, as `() => _shop.Claim(id)`, where no
        // method of the class is named and the request would otherwise be missed.
        var reached = new List<(SyntaxNode Code, string Owner)> { (handler, type) };
        // Ends the search where methods call themselves or one another: a method already in the
        // set is not queued again. It is keyed by the method's node alone, so a method inherited
        // by two classes is read once, under the class through which it was reached first, and
        // that class then decides which flags and members its names are looked up in.
        var seen = new HashSet<SyntaxNode> { handler };
        // An index and not a foreach, because the body adds to the list, and a foreach over a List
        // throws once the list has changed. Count is read afresh at each turn. For a handler that
        // calls A, which calls B, the count goes from 1 to 2 at index 0 and to 3 at index 1; index
        // 2 adds nothing and the loop ends.
        for (var next = 0; next < reached.Count; next++)
        {
            // The owner is the class that the code was reached through, which for an inherited
            // method can be the deriving one. Names inside a base method are then looked up among
            // the deriving class's methods as well, so when the base calls a method that the
            // derived class overrides, both bodies are followed.
            var (code, owner) = reached[next];
            // Goes over names and not calls, so that a method handed on without parentheses is
            // followed as well: `gate.Send(Buy)` leads to Buy just as `Buy()` does. The walk
            // includes the node itself because a handler can be nothing but a name, as in
            // `OnClick(Buy)`. Names of types, locals and fields come through here too and simply
            // match no method.
            foreach (var name in code.DescendantNodesAndSelf().OfType<SimpleNameSyntax>())
            {
                // Chooses the class whose methods the name is looked up in. For `_popup.Confirm`,
                // where the owner holds `_popup` as a class of the views, it is that class. If no
                // such member is held but the word is itself a class of the views, as in a static
                // call, it is that class, so a member wins over a class of the same name.
                // Otherwise it is the owner, which covers a bare name, `this.Confirm` and a
                // receiver of unknown type. Both class names come from Parts, so the lookups that
                // follow find their key.
                var of = Before(name) is IdentifierNameSyntax { Identifier.Text: var before }
                    ? Held.Value[owner].GetValueOrDefault(before)
                        ?? (MethodsOf.Value.ContainsKey(before) ? before : owner)
                    : owner;
                // Every overload of the name is followed, as the arguments are not compared. The
                // lookup gives an empty sequence for a name that is no method of the class, so
                // nothing needs testing first. The method is queued with the class just chosen, so
                // that its own names are resolved there in turn.
                foreach (var method in MethodsOf.Value[of][name.Identifier.Text])
                    if (seen.Add(method))
                        reached.Add((method, of));
            }
        }
        // Never empty, as the handler stays in it even when it leads nowhere. The pieces stand in
        // the order they were found, those nearest the tap first; the caller reads the list twice,
        // once to see whether a request is named at all and once for the guards, which is why it
        // is handed back whole.
        return reached;
    }

    /// <summary>What stands before the dot of a member's name: <c>a</c> of <c>a.b</c> and of <c>a?.b</c>.</summary>
    private static ExpressionSyntax? Before(SimpleNameSyntax name) =>
        name.Parent switch
        {
            MemberAccessExpressionSyntax access when access.Name == name => access.Expression,
            MemberBindingExpressionSyntax binding => binding
                .Ancestors()
                .OfType<ConditionalAccessExpressionSyntax>()
                .FirstOrDefault()
                ?.Expression,
            _ => null,
        };

    /// <summary>Whether the code names one of the game's requests itself, to call it or to hand it on.</summary>
    private static bool SendsRequest(SyntaxNode code) =>
        code.DescendantNodesAndSelf()
            .OfType<MemberAccessExpressionSyntax>()
            .Any(access => RequestNames.Value.Contains(access.Name.Identifier.Text));

    /// <summary>The game's requests: what its services declare that answers with the server's response.</summary>
    private static readonly Lazy<HashSet<string>> RequestNames = new(() =>
        [
            .. typeof(Game)
                .Assembly.GetTypes()
                .Where(type => type.IsInterface)
                .SelectMany(type => type.GetMethods())
                .Where(method =>
                    method.ReturnType.IsGenericType
                    && method.ReturnType.GetGenericTypeDefinition() == typeof(Task<>)
                    && typeof(Ostrevan.Client.Server.IHttpResponse).IsAssignableFrom(
                        method.ReturnType.GetGenericArguments()[0]
                    )
                )
                .Select(method => method.Name),
        ]
    );

    /// <summary>The services' requests that take the source that ends them, or none, last, by name.</summary>
    private static readonly Lazy<HashSet<string>> TakesASource = new(() =>
        [
            .. typeof(Game)
                .Assembly.GetTypes()
                .Where(type => type.IsInterface)
                .SelectMany(type => type.GetMethods())
                .Where(method =>
                    method.GetParameters() is [.., var last]
                    && last.ParameterType == typeof(CancellationTokenSource)
                    && new NullabilityInfoContext().Create(last).WriteState == NullabilityState.Nullable
                )
                .Select(method => method.Name),
        ]
    );

    /// <summary>The parts of each class of the views, its partial parts together.</summary>
    private static readonly Lazy<ILookup<string, TypeDeclarationSyntax>> Parts = new(() =>
        Views
            .Files.SelectMany(file => file.Root.DescendantNodes().OfType<TypeDeclarationSyntax>())
            .ToLookup(type => type.Identifier.Text)
    );

    /// <summary>The parts of a class and of the classes of the views that it derives from.</summary>
    private static IEnumerable<TypeDeclarationSyntax> Family(string type) =>
        Parts
            .Value[type]
            .Concat(
                Parts
                    .Value[type]
                    .SelectMany(part => part.BaseList?.Types ?? [])
                    .Select(written => NameOf(written.Type))
                    .Where(name => name != type && Parts.Value.Contains(name))
                    .Distinct()
                    .SelectMany(Family)
            );

    /// <summary>The name of a type as written, without its namespace, arguments or question mark.</summary>
    private static string NameOf(TypeSyntax type) =>
        type switch
        {
            NullableTypeSyntax nullable => NameOf(nullable.ElementType),
            QualifiedNameSyntax qualified => NameOf(qualified.Right),
            SimpleNameSyntax simple => simple.Identifier.Text,
            _ => type.ToString(),
        };

    /// <summary>The methods of each class, those it derives too, by name.</summary>
    private static readonly Lazy<Dictionary<string, ILookup<string, MethodDeclarationSyntax>>> MethodsOf = new(() =>
        Parts.Value.ToDictionary(
            parts => parts.Key,
            parts =>
                Family(parts.Key)
                    .SelectMany(part => part.Members.OfType<MethodDeclarationSyntax>())
                    .ToLookup(method => method.Identifier.Text)
        )
    );

    /// <summary>The class of each field and property of each class that is a class of the views, by the member's name.</summary>
    private static readonly Lazy<Dictionary<string, Dictionary<string, string>>> Held = new(() =>
        Parts.Value.ToDictionary(
            parts => parts.Key,
            parts =>
                Family(parts.Key)
                    .SelectMany(part => part.Members)
                    .SelectMany(member =>
                        member switch
                        {
                            FieldDeclarationSyntax field => field.Declaration.Variables.Select(variable =>
                                (Name: variable.Identifier.Text, Type: NameOf(field.Declaration.Type))
                            ),
                            PropertyDeclarationSyntax property =>
                            [
                                (Name: property.Identifier.Text, Type: NameOf(property.Type)),
                            ],
                            _ => [],
                        }
                    )
                    .Where(held => Parts.Value.Contains(held.Type))
                    .DistinctBy(held => held.Name)
                    .ToDictionary(held => held.Name, held => held.Type)
        )
    );

    /// <summary>The taps that each class tells its buttons of.</summary>
    private static readonly Lazy<Dictionary<string, List<ExpressionSyntax>>> TapsOf = new(() =>
        Parts.Value.ToDictionary(
            parts => parts.Key,
            parts =>
                parts
                    .SelectMany(Taps)
                    .Where(tap => tap.Ancestors().OfType<TypeDeclarationSyntax>().First().Identifier.Text == parts.Key)
                    .Distinct()
                    .ToList()
        )
    );

    /// <summary>
    /// The busy flags of each class, with those it derives: bool fields that it sets to true, and back once
    /// something has ended.
    /// </summary>
    private static readonly Lazy<Dictionary<string, HashSet<string>>> BusyFlags = new(() =>
        Parts.Value.ToDictionary(
            parts => parts.Key,
            parts =>
            {
                // The class's parts and those of its bases among the views, so a flag declared in
                // a base and set in the class that derives from it is recognised for the latter.
                // Kept as a list because it is gone through twice, for the fields and for the
                // assignments, and Family would otherwise walk the base classes again the second
                // time.
                var family = Family(parts.Key).ToList();
                // Names of the fields written as `bool` or `bool?`; a declaration such as `bool
                // _a, _b;` gives both. Members of the parts themselves are read, so the fields of
                // a nested class are not taken for this one's: that class has an entry of its own
                // in Parts. Properties are left out, which means a guard on a bool property is not
                // recognised by this route.
                var fields = family
                    .SelectMany(part => part.Members.OfType<FieldDeclarationSyntax>())
                    .Where(field => IsOfType(field.Declaration.Type, "bool"))
                    .SelectMany(field => field.Declaration.Variables)
                    .Select(variable => variable.Identifier.Text)
                    .ToHashSet();
                // Assignments to one of those fields by its bare name, anywhere within the parts,
                // lambdas included. A field's initialiser, as in `bool _busy = true;`, is no
                // assignment expression in the syntax tree and does not count, so a flag is judged
                // by what the methods do to it. The filter to bare names is also what Named relies
                // on below.
                var assigned = family
                    .SelectMany(part => part.DescendantNodes().OfType<AssignmentExpressionSyntax>())
                    .Where(assignment =>
                        assignment.Left is IdentifierNameSyntax name && fields.Contains(name.Identifier.Text)
                    )
                    .ToList();
                // The flag has to be raised with the literal `true` at some point. A field filled
                // from a value, as `_isOwner = profile.IsMine`, gets no further, since it records
                // an answer and does not mark work under way. One such assignment among many is
                // enough.
                var set = Named(assigned.Where(each => each.Right.IsKind(SyntaxKind.TrueLiteralExpression)));
                // The other half: an assignment of something other than the literal `true`, placed
                // where work has ended, as ClearsLate judges it. For `_busy = true; await Send();
                // _busy = false;` the await ends before the last assignment starts, in the same
                // body, so `_busy` is in both sets.
                var clearedLate = Named(assigned.Where(ClearsLate));
                // A busy flag needs both halves. A field set to true in OnEnable and to false in
                // OnDisable, with no await, finally or lambda around, is in the first set and not
                // in the second, so it drops out here: it tells whether the view is shown. Without
                // this step an `if (_shown) return;` on the way from a tap to a request would be
                // reported as a guard.
                set.IntersectWith(clearedLate);
                // Often empty, and then Guards finds nothing for the class by way of flags. The
                // set is kept for the whole run and shared by the files that ask about the class,
                // so callers may look names up in it but must not change it.
                return set;
            }
        )
    );

    /// <summary>
    /// Reduces assignments to the names they assign, so three assignments to one flag give a single
    /// entry. The `!` holds because both callers pass assignments already filtered to a bare
    /// identifier on the left. A new set is made at each call, which lets the caller cut the first
    /// one down with IntersectWith without touching the second.
    /// </summary>
    private static HashSet<string> Named(IEnumerable<AssignmentExpressionSyntax> assignments) =>
        [.. assignments.Select(assignment => LastName(assignment.Left)!)];

    /// <summary>
    /// A flag cleared once something has ended: in a finally, in a handler (as a popup's close), or after an await.
    /// </summary>
    private static bool ClearsLate(AssignmentExpressionSyntax assignment) =>
        !assignment.Right.IsKind(SyntaxKind.TrueLiteralExpression)
        && (
            assignment.Ancestors().Any(node => node is FinallyClauseSyntax or LambdaExpressionSyntax)
            || assignment.Ancestors().FirstOrDefault(IsBody) is { } body
                && body.DescendantNodes(node => node == body || !IsBody(node))
                    .OfType<AwaitExpressionSyntax>()
                    .Any(wait => wait.Span.End <= assignment.SpanStart)
        );

    /// <summary>An if that leaves while one of the flags is set, or that acts only while it is clear.</summary>
    private static bool Guards(IfStatementSyntax test, HashSet<string> flags) =>
        test.Condition switch
        {
            PrefixUnaryExpressionSyntax
            {
                // The condition must be exactly `!flag`, and the body is then not examined: `if
                // (!_busy) { _busy = true; Send(); }` guards by acting while the flag is clear,
                // with no return in it. The kind is compared because the same node type also
                // stands for a minus sign or `++`. With another operand, as in
                // `!_request.IsCompleted`, the pattern fails and the next arm is tried; that case
                // is found by AsksIfEnded.
                RawKind: (int)SyntaxKind.LogicalNotExpression,
                Operand: IdentifierNameSyntax flag
            } => flags.Contains(flag.Identifier.Text),
            _ => Leaves(test.Statement)
                && Operands(test.Condition)
                    .Any(operand => operand is IdentifierNameSyntax flag && flags.Contains(flag.Identifier.Text)),
        };

    /// <summary>
    /// Splits a condition at `||`, since any one true operand is enough to make the if leave.
    /// `_busy || !ready || count == 0` is parsed as `(_busy || !ready) || count == 0`; the
    /// recursion takes the left side apart first and gives three operands, with `_busy` among them.
    /// A condition joined by `&amp;&amp;` stays whole, because there the flag alone does not decide
    /// whether the method leaves.
    /// </summary>
    private static IEnumerable<ExpressionSyntax> Operands(ExpressionSyntax condition) =>
        condition is BinaryExpressionSyntax { RawKind: (int)SyntaxKind.LogicalOrExpression } either
            ? Operands(either.Left).Concat(Operands(either.Right))
            : [condition];

    /// <summary>A body that only leaves, perhaps after saying why: <c>return;</c>, or a block of calls ending so.</summary>
    private static bool Leaves(StatementSyntax body) =>
        body switch
        {
            ReturnStatementSyntax => true,
            BlockSyntax { Statements: [.., ReturnStatementSyntax] } block => block
                .Statements.Take(block.Statements.Count - 1)
                .All(line => line is ExpressionStatementSyntax),
            _ => false,
        };

    /// <summary>The words in the names of the events that tell of a tap, as a row's <c>OnClick</c> or a sheet's <c>OnConfirm</c>.</summary>
    private static readonly string[] TapWords =
    [
        "Click",
        "Tap",
        "Confirm",
        "Accept",
        "Buy",
        "Claim",
        "SpeedUp",
        "Send",
    ];

    /// <summary>What a button is told to do: the handler of <c>OnClick</c>, or of an event that tells of a tap.</summary>
    private static IEnumerable<ExpressionSyntax> Taps(SyntaxNode code) =>
        code.DescendantNodes()
            .Select(node =>
                node switch
                {
                    InvocationExpressionSyntax { ArgumentList.Arguments: [var only] } call
                        when LastName(call.Expression) == "OnClick" => only.Expression,
                    AssignmentExpressionSyntax assignment
                        when assignment.IsKind(SyntaxKind.AddAssignmentExpression)
                            && LastName(assignment.Left) is { } name
                            && TapWords.Any(word => name.Contains(word, StringComparison.Ordinal)) => assignment.Right,
                    _ => null,
                }
            )
            .OfType<ExpressionSyntax>();

    /// <summary>
    /// A handler that starts a task and forgets it: a lambda that does so, or a method of its class whose body does,
    /// with no await of its own (an async method handed to OnClick is gated by it).
    /// </summary>
    private static bool LetsGo(ExpressionSyntax handler, ILookup<string, MethodDeclarationSyntax> methods) =>
        handler switch
        {
            LambdaExpressionSyntax lambda => lambda.AsyncKeyword.IsKind(SyntaxKind.None) && Forgets(lambda.Body),
            _ when LastName(handler) is { } name => methods[name]
                .Where(method => method.ReturnType.ToString() == "void")
                .Any(method => Forgets((SyntaxNode?)method.Body ?? method.ExpressionBody)),
            _ => false,
        };

    /// <summary>
    /// True when the body itself lets a task go other than through a gate. A lambda or local
    /// function inside is not entered, as what it does happens when it is called and not at the
    /// tap: `{ Buy().Forget(); }` counts, `{ popup.Ask(() =&gt; Buy().Forget()); }` does not. A
    /// method without a body, as an abstract one, arrives as null and forgets nothing. The walk
    /// includes the node itself because the body of `() =&gt; Buy().Forget()` is the call.
    /// </summary>
    private static bool Forgets(SyntaxNode? body) =>
        body is not null
        && body.DescendantNodesAndSelf(node => node == body || !IsBody(node))
            .OfType<InvocationExpressionSyntax>()
            .Any(call => LastName(call.Expression) == "Forget" && !ThroughGate(call));

    /// <summary>A task let go that a gate sent: <c>gate.Send(...).Forget()</c>.</summary>
    private static bool ThroughGate(InvocationExpressionSyntax forget) =>
        forget.Expression is MemberAccessExpressionSyntax { Expression: InvocationExpressionSyntax sent }
        && LastName(sent.Expression) == "Send";

    /// <summary>
    /// Marks where one flow of code ends and another begins. The finders that ask whether an await
    /// comes before a line look for the nearest such node around the line and do not go into those
    /// nested in it. In `Run(async () =&gt; await Load()); if (cts.IsCancellationRequested)
    /// return;` the await stands earlier in the text but belongs to the lambda, so the test is not
    /// taken for one made after an await.
    /// </summary>
    private static bool IsBody(SyntaxNode node) =>
        node is BaseMethodDeclarationSyntax or LocalFunctionStatementSyntax or LambdaExpressionSyntax;

    /// <summary>
    /// Compares the type as it is written, after dropping a closing question mark. For "Task" it
    /// accepts `Task`, `Task?`, `Task&lt;int&gt;` and `Task&lt;int&gt;?`, and refuses `TaskSource`,
    /// as the name must be followed by `&lt;` or by nothing, and `List&lt;Task&gt;`, which merely
    /// holds some. A type written with its namespace in front does not match.
    /// </summary>
    private static bool IsOfType(TypeSyntax type, string name) =>
        type.ToString().TrimEnd('?') is var written
        && (written == name || written.StartsWith(name + "<", StringComparison.Ordinal));

    /// <summary>
    /// Parameters of methods, constructors, local functions and lambdas throughout the file. A
    /// lambda's parameter written without a type has a null Type and is passed over. They are
    /// gathered so that a helper which is handed the task is recognised too: with a parameter
    /// `Task? request`, the line `return request is { IsCompleted: false };` gives back the answer
    /// for the caller's if, and AsksIfEnded reports it there.
    /// </summary>
    private static IEnumerable<string> Parameters(ViewFile file, string type) =>
        file
            .Root.DescendantNodes()
            .OfType<ParameterSyntax>()
            .Where(parameter => parameter.Type is { } written && IsOfType(written, type))
            .Select(parameter => parameter.Identifier.Text);

    /// <summary>
    /// Fields of all the types in the file, nested ones included, static or not; a declaration of
    /// several variables gives a name for each. The fields of a partial class's other files are not
    /// among them, since a single file is searched. Properties are not fields in the syntax tree
    /// and stay out.
    /// </summary>
    private static HashSet<string> Fields(ViewFile file, string type) =>
        [
            .. file
                .Root.DescendantNodes()
                .OfType<FieldDeclarationSyntax>()
                .Where(field => IsOfType(field.Declaration.Type, type))
                .SelectMany(field => field.Declaration.Variables)
                .Select(variable => variable.Identifier.Text),
        ];

    /// <summary>
    /// A task let go with a bare <c>Forget()</c> whose method the same class runs under <c>Logged</c> at another call:
    /// <c>M(...).Forget()</c> beside <c>M(...).Logged(...)</c>.
    /// </summary>
    private static IEnumerable<Place> LetGoWithoutItsText(ViewFile file) =>
        file
            .Root.DescendantNodes()
            .OfType<InvocationExpressionSyntax>()
            .Where(call =>
                StartedBy(call, "Forget") is { } work
                && work != "Logged"
                && call.Ancestors().OfType<TypeDeclarationSyntax>().FirstOrDefault() is { } type
                && LoggedOf.Value[type.Identifier.Text].Contains(work)
            )
            .Select(call => At(file, call));

    /// <summary>The name of the method whose task a call to <paramref name="helper"/> is made on: <c>M</c> of <c>M(...).helper(...)</c>.</summary>
    private static string? StartedBy(InvocationExpressionSyntax call, string helper) =>
        call.Expression is MemberAccessExpressionSyntax { Expression: InvocationExpressionSyntax work } access
        && access.Name.Identifier.Text == helper
            ? LastName(work.Expression)
            : null;

    /// <summary>The methods that each class, its partial parts together, runs under <c>Logged</c> at some call.</summary>
    private static readonly Lazy<Dictionary<string, HashSet<string>>> LoggedOf = new(() =>
        Parts.Value.ToDictionary(
            parts => parts.Key,
            parts =>
                parts
                    .SelectMany(part => part.DescendantNodes().OfType<InvocationExpressionSyntax>())
                    .Select(call => StartedBy(call, "Logged"))
                    .OfType<string>()
                    .ToHashSet()
        )
    );

    /// <summary>
    /// The name is both the test's case and the key by which Single finds the rule, so two rows
    /// must not share one. An exception is held to its count in both directions: a row with
    /// `Matches: 3` fails the test at two places and at four, and a row whose place has been mended
    /// must be taken out, since it then covers nothing. The finders run when the test asks for
    /// them, so building this table neither walks a tree nor fills a lookup. The row for the
    /// connection also passes `["Server"]`, the folder its rule is about.
    /// </summary>
    public static readonly Rule[] All =
    [
        new(
            "No catch-all in a view outside the load helpers",
            "A view's request runs under Logged (UI/Navigation/ViewRequests), which lets a dropped or stopped answer "
                + "end quietly and logs any other fault with the screen's own text. A catch (Exception) of the view's "
                + "own logs a cancelled request as an error, or swallows a fault that should be logged.",
            For<CatchClauseSyntax>(IsCatchAll),
            [
                new("UI/Navigation/ViewRequests.cs", "Fault", "the load helpers: the one catch for every view's load"),
                new(
                    "Map/MapDataController.cs",
                    "GetAvatar",
                    "a picture that falls back to the default avatar, whatever failed"
                ),
                new(
                    "UI/Widgets/Filters/CategoryFilterListElement.cs",
                    "LoadIcon",
                    "a chip's icon that falls back to the default one, with its own warning"
                ),
                new(
                    "Map/MapDataController.cs",
                    "SetupAvatarByURL",
                    "a download whose failure leaves no photo, with its own line"
                ),
                new(
                    "UI/Popups/Portfolio/ShortenPaperworkPopup.cs",
                    "FinishForCoins",
                    "closes the popup and tells the player, its own fallback"
                ),
                new(
                    "UI/Popups/Rent/BoostRevenuePopupContent.cs",
                    "Confirm",
                    "a synchronous handler of the popup's caller, logged with its own text"
                ),
                new(
                    "UI/Quendrix/LandOffer/LandOfferScreen.cs",
                    "OnEnter",
                    "a synchronous set-up, logged with the screen's own text"
                ),
                new(
                    "UI/Quendrix/OwnedLand/OwnedLandScreen.cs",
                    "OnEnter",
                    "a synchronous set-up that says the screen cannot be set up"
                ),
                new(
                    "UI/Quendrix/QuendrixMap/QuendrixMapScreen.cs",
                    "HandlePosition",
                    "a location fix that says the map cannot be set up"
                ),
                new(
                    "UI/Screens/Agents/PropertyAgentViewPagerTab.Travel.cs",
                    "ClaimVideo",
                    "its log line carries the inner fault's message alone"
                ),
                new(
                    "UI/Screens/BuyProperties/Finds/NearbyRewardsController.cs",
                    "Offer",
                    "a failed popup is told as FAILED_PARSE_POPUP_PAYLOAD"
                ),
                new(
                    "UI/Screens/Friends/InviteFriendsScreen.cs",
                    "SendInvitation",
                    "shows the fault to the player and gives the button back, or shares the long link when the short "
                        + "one cannot be made",
                    Matches: 3
                ),
                new(
                    "UI/Screens/Mailbox/ActivityListElement.cs",
                    "GetActivityMessage",
                    "a text that cannot be formatted falls back to its template"
                ),
                new(
                    "UI/Screens/Player/LooksPicker.cs",
                    "OfferPurchase",
                    "a synchronous handler of the picker's caller, logged with its own text"
                ),
                new(
                    "UI/Widgets/Shop/NewComerOfferElement.cs",
                    "Setup",
                    "a name that cannot be formatted falls back to the bundle's name"
                ),
            ]
        ),
        new(
            "A view unsubscribes through When…",
            "What a view hears while shown it subscribes in OnEnable and hands the unsubscription to WhenDeactivated, "
                + "and what it hears for its life, to WhenDestroyed. A -= of its own in OnDisable or OnDestroy is "
                + "forgotten by the next change, and a view that comes back listens twice. What it hears of a popup it "
                + "opened it lets go in the popup's WhenClosed (UI/Navigation/Closing), and a wait for one picture is "
                + "ImageDownloader.WhenDownloaded, which lets go once the picture has come.",
            For<AssignmentExpressionSyntax>(assignment =>
                assignment.IsKind(SyntaxKind.SubtractAssignmentExpression)
                && LastName(assignment.Left) is { } name
                && Views.EventNames.Contains(name)
                && !HandedTo(assignment, "When", "WhileStarted", "Register")
                && !assignment.Ancestors().Any(node => node.IsKind(SyntaxKind.RemoveAccessorDeclaration))
            ),
            [
                new("Map/Lands/HolderAvatars.cs", "Unsubscribe", "a pool's avatar, let go as it returns to the pool"),
                new(
                    "UI/LocaleSystem/PrefixSuffixTextTMProUGUI.cs",
                    "HandleOnUpdateText",
                    "a companion with nothing to add, which stops following its translation after the first text"
                ),
                new(
                    "UI/Screens/Shop/Offers/ShopOfferBlock.cs",
                    "SetUpFlashOffers",
                    "a pane the block made, let go before it is destroyed",
                    Matches: 2
                ),
                new(
                    "UI/Widgets/Announcements/AnnouncementList.cs",
                    "StopImageQueue",
                    "a photo queue, let go as the list stops it",
                    Matches: 2
                ),
                new(
                    "Map/Lands/RegionKingAvatars.cs",
                    "Unsubscribe",
                    "a pool's avatar, let go as it returns to the pool"
                ),
                new(
                    "UI/Quendrix/QuendrixMap/PortfolioListView.cs",
                    "OnFromPoolDeactivated",
                    "a pool's row, let go as it returns to the pool"
                ),
                new(
                    "UI/Screens/Tasks/TaskListElement.cs",
                    "OnFromPoolDeactivated",
                    "a pool's row, let go as it returns to the pool",
                    Matches: 3
                ),
                new(
                    "UI/Screens/Player/PersonalizeViewPagerTab.cs",
                    "ShowAcceptCancelBottomBar",
                    "a bar's buttons, heard while it shows and let go as it slides out",
                    Matches: 2
                ),
                new("UI/Screens/About/AboutScreen.cs", "ReturnFromHelpDesk", "the help desk's one close"),
                new(
                    "UI/Screens/BuyProperties/Views/NearbyListView.cs",
                    "CleanUp",
                    "a list's downloads, let go as they are cancelled"
                ),
                new(
                    "UI/Quendrix/BuyLand/BuyLandController.cs",
                    "UnhookSheet",
                    "the sheet's buttons, heard from one filling to the next clearing",
                    Matches: 2
                ),
                new(
                    "UI/Quendrix/MakeLandOffer/MakeLandOfferController.cs",
                    "UpdateContent",
                    "the sheet's confirmation, heard from one filling to the next clearing"
                ),
                new(
                    "UI/Quendrix/MakeLandOffer/MakeLandOfferController.cs",
                    "ClearUI",
                    "the sheet's confirmation, heard from one filling to the next clearing"
                ),
                new(
                    "UI/Screens/BuyProperties/Views/NearbyListView.cs",
                    "HandleOnAllImagesDownloaded",
                    "a one-shot download, let go as it arrives"
                ),
                new(
                    "UI/Popups/Continents/ContinentsConvertToFragmentsPopup.cs",
                    "UpdateUI",
                    "rows rebuilt, each let go as it is destroyed"
                ),
                new(
                    "UI/Screens/Player/AvatarsController.cs",
                    "StopHearing",
                    "tiles rebuilt, each let go as it is destroyed"
                ),
                new(
                    "UI/Screens/Player/FramesController.cs",
                    "StopHearing",
                    "tiles rebuilt, each let go as it is destroyed"
                ),
                new(
                    "UI/Widgets/Filters/CountryFilterSection.cs",
                    "Setup",
                    "rows rebuilt, each let go as it is destroyed"
                ),
                new("UI/Screens/Tasks/TasksViewPagerTab.cs", "DestroyBar", "a bar rebuilt, let go as it is destroyed"),
                new(
                    "UI/Screens/Dashboard/EmpireViewPagerTab.cs",
                    "OnExit",
                    "a tab's enter and exit: tabs are hidden, not deactivated",
                    Matches: 4
                ),
                new(
                    "UI/Screens/About/SupportScreen.cs",
                    "OnExit",
                    "a screen's cards, heard from its entry to its exit",
                    Matches: 2
                ),
                new("UI/Widgets/Sheets/BottomSheetLayout.cs", "Follow", "a scroll view handed over to another"),
                new(
                    "UI/Screens/Profiles/LeaderboardsPlayerPortfolioMapView.cs",
                    "CleanUp",
                    "a borrowed map, given back as the view hides",
                    Matches: 3
                ),
                new(
                    "Onboarding/OnboardingErrorHandler.cs",
                    "Follow",
                    "a switch that listens once whichever way it is set"
                ),
                new("Onboarding/Actions/MarketplaceActions.cs", "Release", "hands each button its own listener back"),
                new(
                    "Onboarding/Actions/PurchaseActions.cs",
                    "OnElementsChanged",
                    "a step's one-time wait for a row, let go as it comes"
                ),
                new(
                    "Onboarding/Actions/PurchaseActions.cs",
                    "Handle",
                    "a step's one-time wait for a row, let go as it comes"
                ),
                new("Onboarding/Actions/PurchaseActions.cs", "OnPressed", "a step's one tap, let go as it comes"),
                new(
                    "Onboarding/Actions/TaskActions.cs",
                    "Handle",
                    "a step's one-time wait for a row, let go as it comes"
                ),
            ]
        ),
        new(
            "A late answer is dropped by Wanted",
            "An answer that comes after the view has gone, or after a newer load, is dropped by .Wanted(cts) or "
                + ".Succeeded(cts) (UI/Navigation/ViewRequests), which end the flow quietly. A test of "
                + "IsCancellationRequested of its own after an await is the same thing written by hand, and the next "
                + "await without it touches a view that has gone. A loop's own condition is left to the loop.",
            For<SimpleNameSyntax>(name =>
                name.Identifier.Text is "IsCancellationRequested" or "ThrowIfCancellationRequested"
                && !name.Ancestors()
                    .Any(node => node is WhileStatementSyntax or ForStatementSyntax or DoStatementSyntax)
                && name.Ancestors().FirstOrDefault(IsBody) is { } body
                && body.DescendantNodes(node => node == body || !IsBody(node))
                    .OfType<AwaitExpressionSyntax>()
                    .Any(wait => wait.Span.End <= name.SpanStart)
            ),
            [
                new("UI/Navigation/ViewRequests.cs", "Wanted", "Wanted itself", Matches: 4),
                new(
                    "Onboarding/Actions/MarketplaceActions.cs",
                    "Check",
                    "a step that takes its third way out on a cancel as on a failure"
                ),
                new(
                    "Onboarding/Actions/MarketplaceActions.cs",
                    "HasOfferForSkyscraper",
                    "gives null on a cancel as on a failure, which its callers take for no offer"
                ),
                new(
                    "Onboarding/OnboardingService.cs",
                    "Check",
                    "the tutorial's own flows, which the service renews; no view's answer",
                    Matches: 3
                ),
                new(
                    "UI/Popups/Shop/ChainOffers/ChainOffersPopup.cs",
                    "LoadChain",
                    "takes its overlay down on a cancel too"
                ),
                new(
                    "UI/Popups/Shop/LimitedOfferPopup.cs",
                    "ClaimFree",
                    "a free offer claimed after the popup closed still tells the shop"
                ),
                new(
                    "UI/Popups/Upgrades/UpgradesPopup.cs",
                    "BuyPropertyUpgrade",
                    "reloads after an order that may not have been sent, unless the popup has gone"
                ),
                new(
                    "UI/Quendrix/QuendrixMap/PortfolioListView.cs",
                    "Load",
                    "fills the list from the lands it holds and takes its loader down after a cancel too"
                ),
                new(
                    "UI/Screens/Agents/PAMapView.cs",
                    "FollowTravel",
                    "the end of the agent's travel, which its token ends"
                ),
                new(
                    "UI/Screens/BuyProperties/Finds/NearbyLootboxController.cs",
                    "GetNearbyLootbox",
                    "a search that finds nothing once its caller's load is no longer wanted, and says nothing"
                ),
                new(
                    "UI/Screens/BuyProperties/Finds/NearbyRewardsController.cs",
                    "GetNearbyRewards",
                    "a search that finds nothing once its controller has gone"
                ),
                new(
                    "UI/Screens/BuyProperties/NearbyPropertiesViewPagerTab.cs",
                    "CheckPermissionAndRefresh",
                    "the question for the location, which a source of its own ends",
                    Matches: 2
                ),
                new(
                    "UI/Screens/Dashboard/EmpireViewPagerTab.cs",
                    "HandleOnRefresh",
                    "a pull finished unless a newer one took its place, after Logged"
                ),
                new(
                    "UI/Screens/Shop/ShopTab.cs",
                    "HandleOnRefresh",
                    "a pull finished unless a newer one took its place, after Logged"
                ),
                new(
                    "UI/Screens/Shop/ShopTab.cs",
                    "LoadBalance",
                    "a first-batch load of a shop reload, which goes on after a cancel"
                ),
                new(
                    "UI/Screens/Shop/ShopTab.cs",
                    "LoadSpecialOffer",
                    "a first-batch load of a shop reload, whose caller relies on its null"
                ),
                new(
                    "UI/Screens/Profiles/ProfileParts.cs",
                    "Reload",
                    "a pull finished unless a newer one took its place, after Logged"
                ),
                new(
                    "UI/Screens/Leaderboards/RankingViewPagerTab.cs",
                    "RefreshUI",
                    "the ranking tab, which also drops an answer for another ranking",
                    Matches: 3
                ),
                new(
                    "UI/Screens/Marketplace/AuctionRow.cs",
                    "UpdateAuction",
                    "a row reused for another auction meanwhile"
                ),
                new(
                    "UI/Screens/Profiles/LeaderboardsPlayerPortfolioMapView.cs",
                    "RefreshUI",
                    "ends without a fault after a cancel, as the screen's load that awaits it goes on to mark itself "
                        + "filled"
                ),
                new(
                    "UI/Screens/Profiles/OtherPlayerProfileScreen.Friends.cs",
                    "GetFriendsStatus",
                    "the friendship status, whose caller relies on its false"
                ),
                new(
                    "UI/Screens/Profiles/OtherPlayerProfileScreen.cs",
                    "RefreshUI",
                    "leaves the friend options shut after a cancel"
                ),
                new(
                    "UI/Screens/Startup/ContentDownloadScreen.cs",
                    "CheckServer",
                    "the splash's rule for an aborted or 503 answer"
                ),
                new(
                    "UI/Screens/Startup/ContentDownloadScreen.cs",
                    "RefreshTokens",
                    "the splash's ending of the token refresh"
                ),
                new(
                    "UI/Widgets/Lists/PageLoader.cs",
                    "LoadMore",
                    "gives no rows on a cancel as on a failure, and its caller then appends none"
                ),
                new(
                    "UI/Widgets/Menu/NavigationDrawerDataController.cs",
                    "GetPlayerData",
                    "the drawer's data, whose caller relies on its null"
                ),
                new("UI/Widgets/Shop/OfferLook.cs", "ShowPicture", "a late picture for a target that may be gone"),
                new(
                    "UI/Screens/Dashboard/Income/IncomeSectionController.cs",
                    "SendPrepare",
                    "one prepare at a time under its own mark, whose answer a refresh's cancellation must not end"
                ),
                new(
                    "UI/Screens/Tasks/TasksTab.cs",
                    "HandleOnRefresh",
                    "after Logged, which has let the cancellation go: a newer reload keeps its own mark"
                ),
            ]
        ),
        new(
            "A request not tied to the view says so with ViewRequests.Untied",
            "A view's request ends with the view, through its Cts. One that runs to its end whatever the view does "
                + "meanwhile, as a claim or a purchase, is handed ViewRequests.Untied (UI/Navigation/ViewRequests): "
                + "a null in its place cannot be told from a source forgotten.",
            For<InvocationExpressionSyntax>(call =>
                call.ArgumentList.Arguments is [.., { Expression: var last }]
                && last.IsKind(SyntaxKind.NullLiteralExpression)
                && LastName(call.Expression) is { } name
                && TakesASource.Value.Contains(name)
            ),
            []
        ),
        new(
            "Work a view logs with its text is let go with it",
            "Where a view has a text for a fault of its work, the work runs under Logged with it, wherever it starts, "
                + "and is then let go: Work().Logged(text).Forget() logs the fault once, with the text. Forget alone "
                + "logs what no text covers as an unhandled fault, its stack naming the view. A method that one call "
                + "runs under Logged and another lets go with Forget alone logs the same fault two ways, once "
                + "without its text.",
            LetGoWithoutItsText,
            [
                new(
                    "UI/Screens/Dashboard/Income/IncomeSectionController.cs",
                    "Refresh",
                    "the text belongs to the refresh after a collection or a timer end; the section's other "
                        + "refreshes have none"
                ),
            ]
        ),
        new(
            "A rewarded video only through View.WatchRewardedVideo",
            "WatchRewardedVideo asks for the video, hears the events of that video alone, lowers its cover however it "
                + "ends and ends the wait when the view goes. A view that hears OnRewardedAdDone, OnRewardedAdClose and "
                + "the rest itself takes another video's events for its own and can leave its cover up for good; it "
                + "listens to OnRewardedAdAvailable alone, for its button.",
            file =>
                file.Root.DescendantNodes()
                    .Where(node =>
                        node is IdentifierNameSyntax name && VideoEvents.Contains(name.Identifier.Text)
                        || node is InvocationExpressionSyntax call
                            && LastName(call.Expression) == "Watch"
                            && call.Expression.ToString().Contains("IIronSourceService", StringComparison.Ordinal)
                    )
                    .Select(node => At(file, node)),
            [new("UI/Navigation/View.cs", "WatchRewardedVideo", "the one call itself")]
        ),
        new(
            "A request button is guarded by RequestGate",
            "A button that sends a request takes no second tap while it runs: RequestGate (UI/Kit) lets the tap "
                + "go, and OnClick with a task keeps one for its button. A flag of the view's own, set before the "
                + "await and cleared after it, or a task of its own tested for IsCompleted, is the same guard written "
                + "again, and the next change forgets to clear it on one of the ways out. A flow whose guard is state "
                + "it keeps beyond the one request keeps it, and its row says what that state is: a screen's last "
                + "request, kept from one visit to the next and warned of in the log, or a popup's mark of a choice "
                + "made, which its opener clears when the try fails. A gate holds for the task handed to it alone.",
            file => HandWrittenGuards(file).Select(node => At(file, node)),
            [
                new(
                    "UI/Screens/BuyShares/BuyPropertiesBuySharesScreen.Purchase.cs",
                    "BuySharesController_OnBuyButtonClick",
                    "the screen's last buy request, kept from one visit to the next: a tap is refused, with its warning, "
                        + "while that request runs, and not while its question is open or the holding is read again"
                ),
                new(
                    "UI/Screens/Offers/MakeAnOfferScreenCanvas.cs",
                    "HandleOnOfferConfirmation",
                    "its own wait, the last offer request, whose warning the log keeps"
                ),
                new(
                    "UI/Popups/Portfolio/SellPropertyPopup.Deals.cs",
                    "IsWaitingFor",
                    "its own waits, the last sale and listing requests, whose warnings the log keeps"
                ),
                new(
                    "UI/Quendrix/BuyLand/BuyLandScreen.cs",
                    "Purchase",
                    "its own wait, _buyLandRequest, whose warning the log keeps"
                ),
                new(
                    "UI/Quendrix/OwnedLand/OwnedLandScreen.cs",
                    "Sell",
                    "its own wait, _sellLandRequest, whose warning the log keeps"
                ),
                new(
                    "UI/Quendrix/MakeLandOffer/MakeLandOfferScreen.cs",
                    "MakeOffer",
                    "its own wait, the last offer request, whose warning the log keeps"
                ),
                new(
                    "UI/Screens/AddFriends/AddFriendsScreen.cs",
                    "PlayerInTheListOnAddFriendButtonClick",
                    "its own wait, addFriendRequest, one of the screen's requests by name"
                ),
                new(
                    "UI/Popups/Upgrades/UpgradesPopup.cs",
                    "Confirm",
                    "its own flag, _isBuyInProgress, which holds from the question on"
                ),
                new(
                    "UI/Screens/Dashboard/Income/IncomeSectionController.cs",
                    "RefreshRevenuePrepareData",
                    "no button: the validity countdown's own marks, one countdown and one prepare at a time"
                ),
                new(
                    "UI/Popups/Marketplace/MarketplaceBidPopup.cs",
                    "HandleOnClickBidButton",
                    "its own flag, _isBiddingInProgress, which holds from the confirmation on"
                ),
                new(
                    "UI/Screens/Friends/FriendRequestRows.cs",
                    "Confirm",
                    "its own flag, _isActionInProgress, which holds from the question on"
                ),
                new(
                    "UI/Screens/Profiles/OtherPlayerProfileScreen.Friends.cs",
                    "HandleCreatePopup",
                    "its own flag, _isActionInProgress, which holds from the question on"
                ),
                new(
                    "UI/Quendrix/QuendrixMap/QuendrixMapScreen.cs",
                    "HandleGetDataButton",
                    "its own flag, _isFetchInProgress, which the map's own loads set too"
                ),
                new(
                    "UI/Screens/Agents/PropertyAgentViewPagerTab.Travel.cs",
                    "HandleOnSpeedUp",
                    "its own flag, _isOpeningAd, from the tap to the video's end"
                ),
                new(
                    "UI/Screens/Shop/Panes/FreeCoinsAdsPane.cs",
                    "HandleWatchVideoButtonClick",
                    "its own flag, _videoAdOpen, from the tap to the video's end"
                ),
                new(
                    "UI/Screens/Shop/Panes/FreeCoinsAdsPane.cs",
                    "OnEnable",
                    "the button of its own flag, _videoAdOpen"
                ),
                new(
                    "UI/Screens/DailyReward/DailyRewardButton.cs",
                    "OnClickButton",
                    "its own flag, _isOpeningDailyRewards, whose warning the log keeps"
                ),
                new(
                    "UI/Screens/DailyReward/DailyRewardButton.cs",
                    "Create",
                    "the button of its own flag, _isOpeningDailyRewards"
                ),
                new(
                    "UI/Popups/Shop/LevelUpOfferPopup.cs",
                    "Template",
                    "closes its popup at once, so no second tap comes"
                ),
                new(
                    "UI/Popups/Account/BrightSdkPremiumRewardPopup.Layout.cs",
                    "Template",
                    "closes its popup at once, so no second tap comes"
                ),
                new(
                    "UI/Popups/Shop/LimitedOfferPopup.cs",
                    "OnEnable",
                    "its own wait, _offerInPurchaseProcess, from the tap to the claim's or the purchase's end"
                ),
                new(
                    "UI/Quendrix/BuyLand/BuyLandScreen.cs",
                    "OnEnable",
                    "the sheet's button of its own wait, _buyLandRequest"
                ),
                new(
                    "UI/Quendrix/OwnedLand/OwnedLandScreen.cs",
                    "OnEnable",
                    "the sheet's button of its own wait, _sellLandRequest"
                ),
                new(
                    "UI/Quendrix/MakeLandOffer/MakeLandOfferScreen.cs",
                    "OnEnable",
                    "the sheet's button of its own wait, the last offer request"
                ),
                new(
                    "UI/Screens/AddFriends/AddFriendsScreen.cs",
                    "OnSpawn",
                    "the row's button of its own wait, addFriendRequest"
                ),
                new(
                    "UI/Screens/Profiles/OtherPlayerProfileScreen.Friends.cs",
                    "HookFriendOptions",
                    "the buttons of its own flag, _isActionInProgress",
                    Matches: 2
                ),
                new(
                    "UI/Screens/Profiles/LeaderboardsPlayerPortfolioListView.cs",
                    "Fill",
                    "the rows of the offer flow's own flag, IsOpeningOfferScreen"
                ),
                new(
                    "UI/Screens/Profiles/LeaderboardsPlayerPortfolioMapView.cs",
                    "ShowHoldingAt",
                    "the card of the offer flow's own flag, IsOpeningOfferScreen"
                ),
                new(
                    "UI/Screens/PropertyCard/PropertyCardScreenCanvas.Layout.cs",
                    "Template",
                    "the lock button turns itself off at the tap until the card is filled again"
                ),
                new(
                    "UI/Screens/Agents/PropertyAgentViewPagerTab.cs",
                    "Awake",
                    "the speed-up of its own flag, _isOpeningAd, and the confirmation, which turns its buttons off "
                        + "once the agent is sent",
                    Matches: 2
                ),
                new(
                    "UI/Screens/Offers/PropertyOfferScreen.Layout.cs",
                    "Template",
                    "an answer turns its button off while it is sent"
                ),
                new(
                    "UI/Screens/BuyProperties/Finds/NearbyLootboxController.cs",
                    "Offer",
                    "closes its popup at once, so no second tap comes"
                ),
                new(
                    "UI/Screens/Dashboard/EmpireViewPagerTab.Rent.cs",
                    "HandleOnBoostRevnueButtonClick",
                    "closes its popup at once, so no second tap comes",
                    Matches: 2
                ),
                new(
                    "UI/Screens/Shop/EventOffersViewPagerTab.cs",
                    "OnEnable",
                    "the amount popup closes at once, so no second tap comes"
                ),
                new(
                    "UI/Popups/Shop/ChainOffers/ChainOffersPopup.cs",
                    "SpawnChainOffers",
                    "the cards of its own wait, _offerInPurchaseProcess, one step at a time"
                ),
                new(
                    "UI/Screens/Dashboard/EmpireViewPagerTab.cs",
                    "OnEnable",
                    "the collect button of the claim popup's mark of a choice made, IsClaimClicked"
                ),
                new(
                    "UI/Screens/Dashboard/Income/IncomeSectionController.Claim.cs",
                    "OpenClaimPopup",
                    "the claim popup's mark of a choice made, IsClaimClicked, which goes with the popup and which the "
                        + "section clears as a try fails, even while a video's token is still asked for"
                ),
                new(
                    "UI/Screens/Dashboard/Income/IncomeSectionController.Claim.cs",
                    "HireManager",
                    "closes its popup at once, so no second tap comes"
                ),
            ]
        ),
        new(
            "A shortfall is told by the money popups",
            "Too few coins or too little cash is told by Popups.ShowRefusal for a refusal, Popups.CheckIfCanAfford "
                + "for a price judged beforehand, or ShowNotEnoughCoins and ShowNotEnoughCash (UI/Popups/Money), which "
                + "give the popup its payload, the refill's choice and its priority. A view that opens the popup by its "
                + "identifier fills the payload by hand, and the next change to the popup misses it.",
            file =>
                file.Root.DescendantNodes()
                    .OfType<MemberAccessExpressionSyntax>()
                    .Where(access =>
                        access.Expression.ToString() == "PopupIdentifier"
                        && access.Name.Identifier.Text is "NotEnoughCoins" or "NotEnoughCash"
                    )
                    .Select(access => At(file, access)),
            [
                new("UI/Popups/Money/MoneyPopups.cs", "ShowNotEnoughCash", "the money popups themselves"),
                new("UI/Popups/Money/MoneyPopups.cs", "ShowNotEnoughCoins", "the money popups themselves"),
                new("UI/Popups/Money/NotEnoughCashPopup.Layout.cs", "Template", "the popup's own registration"),
                new("UI/Popups/Money/NotEnoughCoinsPopup.Layout.cs", "Template", "the popup's own registration"),
            ]
        ),
        new(
            "The connection shows nothing",
            "Server/ sends, retries and reports: a request ends in a result that names its failure, and the view that "
                + "sent it decides what the player sees, through RequestHelper.HandleFailure and the popups "
                + "(UI/Navigation). A popup, toast or screen opened from the connection shows on top of whatever the "
                + "player is doing, twice when two views ask the same.",
            file =>
                file.Root.DescendantNodes()
                    .OfType<IdentifierNameSyntax>()
                    .Where(name => ShownBy.Contains(name.Identifier.Text))
                    .Select(name => At(file, name)),
            [],
            ["Server"]
        ),
    ];
}
