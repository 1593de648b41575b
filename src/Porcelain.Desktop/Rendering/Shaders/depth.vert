#version 330 core

// A shadow map keeps only how far the nearest surface is.
in vec3 vertexPosition;
uniform mat4 mvp;

void main()
{
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
