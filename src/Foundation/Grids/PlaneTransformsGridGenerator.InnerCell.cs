using Tarnhold.Engine.Physics;

namespace Tarnhold.Foundation.Grids;

public sealed partial class PlaneTransformsGridGenerator
{
    /// <summary>One place of the grid, which holds at most one object.</summary>
    public sealed class InnerCell(PlaneTransformsGridGenerator generator)
    {
        public string name = "Unknown Cell";
        public int row;
        public int col;
        public int floorNum;
        public SceneObject? cellObj;
        public Transform? parentTrans;

        /// <summary>Once a test has set this, every later test is true.</summary>
        public bool isCollidedWithSomething;
        public bool isBlocked;
        public SceneObject? innerObj;

        public PlaneTransformsGridGenerator Generator { get; } = generator;

        public bool GetIsEmpty() => !innerObj.Exists();

        public void PutObjectInside(SceneObject obj, bool makeChild)
        {
            innerObj = obj;
            if (makeChild)
                obj.Transform.SetParent(cellObj?.Transform);
        }

        /// <summary>Forgets the object, and leaves it where it is.</summary>
        public void RemoveInnerObj() => innerObj = null;

        public void SetIsBlocked(bool blocked) => isBlocked = blocked;

        public bool GetIsBlocked() => isBlocked;

        /// <summary>Whether the transform stands within half a unit of the cell.</summary>
        public bool GetIsCollidedWithTrans(Transform other) =>
            Collides(position => Vector3.Distance(position, other.Position) <= CellRadius);

        /// <summary>Whether the cell lies inside any of the colliders.</summary>
        public bool GetIsCollidedWithColliders(IEnumerable<Collider> colliders) =>
            Collides(position => colliders.Any(collider => IsInside(collider, position)));

        // From outside, the way to the nearest point of the surface runs against the way there from the middle.
        private static bool IsInside(Collider collider, Vector3 position)
        {
            var nearest = collider.ClosestPoint(position);
            var center = collider.AttachedBody?.CenterOfMass ?? collider.Bounds.Center;
            return Vector3.Angle(nearest - position, nearest - center) < 90;
        }

        private bool Collides(Func<Vector3, bool> test) =>
            isCollidedWithSomething |= cellObj.Exists() && test(cellObj.Transform.Position);
    }
}
