// Laid out as ViewUniforms is.
layout(std140) uniform View
{
    mat4 viewProjection;
    vec4 eye;           // A point; or, with a w of 0, the direction toward an orthographic camera.
    vec4 depthPlane;    // Gives a point's distance in front of the camera.
    vec4 toKey;
    vec4 keyColor;
    vec4 skyLight;
    vec4 groundLight;
    vec4 fogColor;
    vec4 fogRamp;       // Thickness is distance * x + y.
    vec4 spotPosition;  // w: one over the range.
    vec4 spotDirection; // w: the cosine at the cone's edge.
    vec4 spotColor;     // w: the cosine at which the edge starts to fade.
};

// Not yet clamped, so that it stays right across a large triangle.
float fogAt(vec3 point)
{
    return dot(depthPlane, vec4(point, 1.0)) * fogRamp.x + fogRamp.y;
}
